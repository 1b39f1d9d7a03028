using Wembo.Engine.Physics;

namespace Wembo.Playtest.Scenes.Proving;

/// <summary>A spinning gold coin that chimes and vanishes when the capsule touches it.</summary>
public sealed class ProvingCoin : Component
{
    /// <summary>Degrees a second about the vertical.</summary>
    private const float SpinSpeed = 180f;

    private SoundSource voice = null!;
    private MeshRenderer look = null!;
    private AudioClip? chime;

    public bool Taken { get; private set; }

    protected override void OnCreate()
    {
        voice = GetComponent<SoundSource>()!;
        look = GetComponent<MeshRenderer>()!;
        chime = Resources.Load<AudioClip>("Sounds/coin");
    }

    protected override void OnFrame() => Transform.Rotate(new Vector3(0f, SpinSpeed * Clock.DeltaTime, 0f));

    protected override void OnTriggerEnter(Collider other)
    {
        if (Taken || other.GetComponent<ProvingRunner>() == null)
            return;
        Taken = true;
        look.IsVisible = false;
        voice.PlayOneShot(chime);
    }
}
