namespace Wembo.Engine.Rendering;

/// <summary>What a camera paints behind its view before drawing it.</summary>
public enum CameraClearMode
{
    /// <summary>The setting's sky: gradient, moon, stars and far skyline.</summary>
    Skybox,

    /// <summary>The camera's background colour.</summary>
    SolidColor,

    /// <summary>Only the depth, so this camera's view lies over the cameras drawn before it.</summary>
    DepthOnly,

    /// <summary>Nothing at all.</summary>
    Nothing,
}
