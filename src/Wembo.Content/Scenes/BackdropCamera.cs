namespace Wembo.Content.Scenes;

/// <summary>The dark backdrop of the screens the game shows between scenes: a camera that draws no object, only its
/// colour, behind every other camera.</summary>
internal static class BackdropCamera
{
    /// <summary>Below the menus' and levels' cameras, which then draw over it.</summary>
    private const float Depth = -50f;

    public static void Add(string name)
    {
        var eye = new SceneObject(name);
        eye.Add<Camera>(c =>
        {
            c.Depth = Depth;
            c.CullingMask = 0;
            c.ClearMode = CameraClearMode.SolidColor;
            c.BackgroundColor = Color.Hex("#120A1C");
        });
    }
}
