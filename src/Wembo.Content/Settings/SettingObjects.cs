using Wembo.Content.Kit;

namespace Wembo.Content.Settings;

/// <summary>
/// Puts a setting's meshes into a scene: each as an object drawn with the setting's atlas on slot 0, as its own light
/// (unlit) on slot 1, so crystals, lava and windows glow through the fog, and lit in plain paint on slot 2 (cloth,
/// feathers, enamel).
/// </summary>
public static class SettingObjects
{
    public const int AtlasSlot = 0;
    public const int GlowSlot = 1;
    public const int PlainSlot = 2;

    /// <summary>The materials a setting's meshes are drawn with, by slot; the first shares the atlas texture.</summary>
    public static Material[] Materials(string texture) =>
    [
        new Material(Shader.Lit, texture) { MainTexture = Resources.Load<Texture>(texture) },
        new Material(Shader.Find(Shader.GuiOpaqueName), texture + " glow"),
        new Material(Shader.Lit, texture + " paint"),
    ];

    /// <summary>An object drawing <paramref name="mesh"/> at <paramref name="at"/> (in its parent's space).</summary>
    public static SceneObject Spawn(string name, Mesh mesh, Material[] materials, Place? at = null, SceneObject? parent = null)
    {
        var piece = new SceneObject(name, parent);
        var place = at ?? Place.Origin;
        if (place.MirrorX)
        {
            // Reflecting after the pose is the pose reflected: x negated in place and scale, the turn mirrored.
            var turn = place.Turn;
            piece.Transform.LocalPosition = place.Position with { X = -place.Position.X };
            piece.Transform.LocalRotation = new Quaternion(turn.X, -turn.Y, -turn.Z, turn.W);
            piece.Transform.LocalScale = place.Scale with { X = -place.Scale.X };
        }
        else
        {
            piece.Transform.LocalPosition = place.Position;
            piece.Transform.LocalRotation = place.Turn;
            piece.Transform.LocalScale = place.Scale;
        }

        piece.Add<MeshHolder>(h => h.Mesh = mesh);
        piece.Add<MeshRenderer>(r => r.SharedMaterials = materials);
        return piece;
    }
}
