using Wembo.Engine.Physics;

namespace Wembo.Playtest.Scenes.Proving;

/// <summary>The capsule the keys steer: arrows or WASD move it, Space jumps, and gravity pulls at 8.8.</summary>
public sealed class ProvingRunner : Component
{
    /// <summary>Units a second along the ground.</summary>
    private const float Speed = 7f;

    /// <summary>Launch speed of a jump, in units a second: about 1.4 high under 8.8.</summary>
    private const float JumpSpeed = 5f;

    private const float Gravity = 8.8f;

    /// <summary>Seconds between footsteps while moving on the ground.</summary>
    private const float StepInterval = 0.32f;

    private CharacterController controller = null!;
    private SoundSource voice = null!;
    private AudioClip? jumpSound;
    private AudioClip? stepSound;
    private float fallSpeed;
    private float stepClock;

    /// <summary>True while on the ground, as the controller last said.</summary>
    public bool IsGrounded => controller.IsGrounded;

    public int Jumps { get; private set; }

    protected override void OnCreate()
    {
        controller = GetComponent<CharacterController>()!;
        voice = GetComponent<SoundSource>()!;
        jumpSound = Resources.Load<AudioClip>("Sounds/jump");
        stepSound = Resources.Load<AudioClip>("Sounds/footstep");
    }

    protected override void OnFixedStep()
    {
        var dt = Clock.FixedDeltaTime;
        var input = Vector2.Zero;
        if (Keyboard.IsDown(Key.Right) || Keyboard.IsDown(Key.D))
            input.X += 1f;
        if (Keyboard.IsDown(Key.Left) || Keyboard.IsDown(Key.A))
            input.X -= 1f;
        if (Keyboard.IsDown(Key.Up) || Keyboard.IsDown(Key.W))
            input.Y += 1f;
        if (Keyboard.IsDown(Key.Down) || Keyboard.IsDown(Key.S))
            input.Y -= 1f;
        input += Axes.Stick();
        if (input.LengthSquared() > 1f)
            input = Vector2.Normalize(input);

        if (controller.IsGrounded)
        {
            fallSpeed = -1f;
            if (Keyboard.WasPressed(Key.Space) || Pads.WasPressed(PadButton.A))
            {
                fallSpeed = JumpSpeed;
                Jumps++;
                voice.PlayOneShot(jumpSound);
            }
        }
        else
        {
            fallSpeed -= Gravity * dt;
        }

        var motion = new Vector3(input.X * Speed, fallSpeed, input.Y * Speed) * dt;
        controller.Move(motion);
        if ((controller.CollisionFlags & CollisionFlags.Above) != 0 && fallSpeed > 0f)
            fallSpeed = 0f;

        stepClock -= dt;
        if (controller.IsGrounded && input != Vector2.Zero && stepClock <= 0f)
        {
            voice.PlayOneShot(stepSound, 0.5f);
            stepClock = StepInterval;
        }
    }
}
