namespace Wembo.Game.FrontEnd;

/// <summary>
/// The title's endless track: pieces set 22.5 degrees apart on a wheel about x turn under the running hero, and
/// each jumps back a whole span once it has passed, so the road never ends.
/// </summary>
public sealed class SplashChunksManager : Component
{
    /// <summary>Angle between pieces as they are set out, degrees.</summary>
    private const float PieceAngle = 22.5f;

    /// <summary>Span after which a piece jumps back, per piece, degrees.</summary>
    public float DistanceBetweenChunks = 22.5f;

    /// <summary>Degrees per second.</summary>
    public float Speed = 10f;

    public SceneObject[] ChunkTemplates = [];
    public Transform[] decorations = [];
    public int Count = 2;

    private readonly List<Transform> chunks = [];

    public IReadOnlyList<Transform> Chunks => chunks;

    protected override void OnCreate()
    {
        if (ChunkTemplates.Length == 0)
            return;
        for (var i = 0; i < Count; i++)
        {
            var piece = SceneObject.Instantiate(ChunkTemplates[i % ChunkTemplates.Length], Object);
            piece.Transform.LocalPosition = Vector3.Zero;
            piece.Transform.LocalRotation = Rotation.Euler(i * PieceAngle, 0f, 0f);
            chunks.Add(piece.Transform);
        }
    }

    protected override void OnFrame() => Turn(Clock.DeltaTime);

    /// <summary>Turns every piece and decoration by <see cref="Speed"/> × <paramref name="dt"/> degrees.</summary>
    public void Turn(float dt)
    {
        var q = Rotation.Euler(Speed * dt, 0f, 0f);
        var span = DistanceBetweenChunks * Count;
        foreach (var piece in chunks)
        {
            var e = Signed(piece.LocalEulerAngles.X);
            if (e - span > 0f)
                piece.LocalRotation = Rotation.Euler(e - span, 0f, 0f);
            piece.LocalRotation *= q;
        }

        foreach (var d in decorations)
            d.LocalRotation *= q;
    }

    /// <summary>An angle read back in [0, 360) as one in (-180, 180].</summary>
    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
