using Wembo.Content.Kit;

namespace Wembo.Content.Settings;

/// <summary>
/// A piece of a setting's furniture: its mesh (slots as <see cref="SettingObjects"/> draws them) and the
/// lights it gives off, in model space, for the floor and walls round it to bake in.
/// </summary>
public sealed record Furnishing(string Name, Mesh Mesh, IReadOnlyList<Glow> Lights)
{
    /// <summary>A piece that gives off no light.</summary>
    public Furnishing(string name, Mesh mesh) : this(name, mesh, []) { }
}

/// <summary>A piece of furniture where a chunk puts it, in chunk space.</summary>
public sealed record PlacedFurnishing(Furnishing Model, Place At)
{
    /// <summary>The piece's lights carried into chunk space.</summary>
    public void AddLightsTo(List<Glow> lights)
    {
        var matrix = At.Matrix;
        var scale = MathF.Max(MathF.Abs(At.Scale.X), MathF.Max(MathF.Abs(At.Scale.Y), MathF.Abs(At.Scale.Z)));
        foreach (var light in Model.Lights)
            lights.Add(light with { Point = Vector3.Transform(light.Point, matrix), Radius = light.Radius * scale });
    }
}
