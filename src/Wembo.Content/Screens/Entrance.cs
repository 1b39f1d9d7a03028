namespace Wembo.Content.Screens;

/// <summary>How a panel comes into view: the game's transitions, each with its hidden pose clear of the widest screen.</summary>
public enum Entrance
{
    None,
    Slide,
    SlideFromLeft,
    Bounce,
    Menu,
    Logo,
    TitleLogo,
    Pop,
}
