using Wembo.Game.Hero;

namespace Wembo.Game.Framework;

/// <summary>Keeps a flat picture (a sign, a glow) turned toward the hero, or only about the vertical axis.</summary>
public sealed class Billboard : Component
{
    /// <summary>Turn about the vertical axis only, so the picture stays upright.</summary>
    public bool RotateJustY;

    protected override void OnFrame()
    {
        var hero = CharHelper.GetPlayerTransform();
        if (hero == null)
            return;
        var target = hero.Position;
        if (RotateJustY)
        {
            // Aim as the camera's height sees it, so the picture stays upright for a camera above the hero.
            var camera = Camera.Main;
            var cameraY = camera.IsLive() ? camera.Transform.Position.Y : Transform.Position.Y;
            target.Y -= cameraY - Transform.Position.Y;
        }

        Transform.LookAt(target);
    }
}
