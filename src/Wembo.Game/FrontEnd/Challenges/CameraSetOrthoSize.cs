namespace Wembo.Game.FrontEnd;

/// <summary>Sets its camera so that one world unit covers two pixels of the screen's height.</summary>
public sealed class CameraSetOrthoSize : Component
{
    protected override void OnStart()
    {
        if (GetComponent<Camera>() is { } eye)
            eye.OrthographicSize = (int)Screen.Height / 4;
    }
}
