namespace Wembo.Game.Framework;

/// <summary>How an overlay label looks: its colour, its text size in screen units and where it sits in its box.</summary>
public readonly record struct LabelStyle(Color Color, float Size, TextAnchor Anchor);
