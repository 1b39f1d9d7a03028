using Wembo.Content.Kit;

namespace Wembo.Playtest.Scenes.Proving;

/// <summary>The proving ground's own props, built once.</summary>
public static class ProvingModels
{
    private static Mesh? capsule;
    private static Mesh? coin;

    /// <summary>A teal capsule 1.8 tall with a visor, so its facing reads.</summary>
    public static Mesh Capsule => capsule ??= new MeshBuilder("Capsule")
        .Paint("#1FA39A")
        .Lathe([new(0f, -0.9f), new(0.25f, -0.85f), new(0.38f, -0.65f), new(0.4f, -0.4f), new(0.4f, 0.4f),
            new(0.38f, 0.65f), new(0.25f, 0.85f), new(0f, 0.9f)], segments: 14)
        .Paint("#E2A72E").Box(new Vector3(0.5f, 0.16f, 0.16f), Place.At(0f, 0.45f, 0.36f), bevel: 0.05f)
        .Build();

    /// <summary>A fat gold coin standing on its edge.</summary>
    public static Mesh Coin => coin ??= new MeshBuilder("Coin")
        .Paint("#FFC933")
        .Cylinder(0.45f, 0.12f, Place.Origin.Turned(90f, 0f, 0f), segments: 16, bevel: 0.03f)
        .Paint("#E0A21F").Cylinder(0.3f, 0.14f, Place.Origin.Turned(90f, 0f, 0f), segments: 12)
        .Build();
}
