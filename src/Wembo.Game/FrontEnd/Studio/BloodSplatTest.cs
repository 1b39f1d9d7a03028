using Wembo.Game.Hero;

namespace Wembo.Game.FrontEnd;

/// <summary>A developer's button that splashes the blood decals at a random force of 25 to 39.</summary>
[Kept(nameof(BloodSplatTest), Framework.StudioAid.TestBehaviour + ": a button that splashes blood")]
public sealed class BloodSplatTest : Component
{
    protected override void OnOverlay()
    {
        if (Overlay.Button(new Rect(10f, 10f, 200f, 75f), "Create Bloodsplat", 18f))
            BloodSplatManager.Instance?.Create(Rng.Shared.Range(25, 40));
    }
}
