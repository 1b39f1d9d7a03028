namespace Wembo.Game.FrontEnd;

/// <summary>Shrinks and shifts a menu piece on a screen twice as wide as it is tall or wider, where it would
/// otherwise crowd the edges.</summary>
public sealed class FitOnWiderScreens : Component
{
    public float _scaleFactor = 0.85f;
    public Vector3 _offset;

    protected override void OnStart()
    {
        if (!IsWide((int)Screen.Width, (int)Screen.Height))
            return;
        Transform.LocalScale *= _scaleFactor;
        Transform.LocalPosition += _offset;
    }

    /// <summary>True when the width is at least twice the height, in whole multiples.</summary>
    public static bool IsWide(int width, int height) => height > 0 && width / height >= 2;
}
