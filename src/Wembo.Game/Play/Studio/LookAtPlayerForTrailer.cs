namespace Wembo.Game.Play;

/// <summary>
/// A trailer camera's dramatic zoom: it watches Wembo; once started it narrows from 60 to 20 degrees in half a second
/// while the game slows to a stop, holds the frozen picture for two seconds, then lets time run again. It counts
/// real time, since the game's clock is what it stops.
/// </summary>
[Kept(nameof(LookAtPlayerForTrailer), Framework.StudioAid.TrailerCamera)]
public sealed class LookAtPlayerForTrailer : Component
{
    public enum State { LOOKING_PLAYER_IN = 0, ZOOMING = 1, PAUSE = 2, LOOKING_PLAYER_OUT = 3 }

    public const float WideAngle = 60f;
    public const float NarrowAngle = 20f;
    public const float HoldSeconds = 2f;

    public SceneObject? goPlayer;
    public State state = State.LOOKING_PLAYER_IN;

    private float accumTime;
    private double lastTime;

    public void StartZoom()
    {
        state = State.ZOOMING;
        lastTime = Clock.RealTime;
    }

    protected override void OnStart() => goPlayer = SceneObject.FindWithTag(Hero.CharHelper.PlayerTag);

    protected override void OnFrame()
    {
        var now = Clock.RealTime;
        var dt = (float)(now - lastTime);
        lastTime = now;
        var camera = GetComponent<Camera>();
        switch (state)
        {
            case State.LOOKING_PLAYER_IN:
                Look();
                break;
            case State.ZOOMING:
                accumTime += dt;
                var fov = WideAngle - ((WideAngle - NarrowAngle) * Math.Clamp(2f * accumTime, 0f, 1f));
                if (camera != null)
                    camera.FieldOfView = fov;
                Clock.TimeScale = 1f - Math.Clamp(3f * accumTime, 0f, 1f);
                if (fov <= NarrowAngle)
                {
                    state = State.PAUSE;
                    accumTime = 0f;
                }

                Look();
                break;
            case State.PAUSE:
                accumTime += dt;
                if (accumTime > HoldSeconds)
                {
                    accumTime = 0f;
                    Clock.TimeScale = 0f;
                    state = State.LOOKING_PLAYER_OUT;
                }

                break;
            case State.LOOKING_PLAYER_OUT:
                accumTime += dt;
                Clock.TimeScale = Math.Clamp(3f * accumTime, 0f, 1f);
                Look();
                break;
        }
    }

    private void Look()
    {
        if (!goPlayer.IsLive())
            return;
        var towards = goPlayer!.Transform.Position - Transform.Position;
        if (towards.LengthSquared() > 1e-6f)
            Transform.Rotation = Rotation.LookRotation(towards, Vector3.UnitY);
    }
}
