namespace Wembo.Content.Screens;

/// <summary>What a button is for, which decides its colour: green for the one main action, gold for money, plum for the rest.</summary>
public enum ButtonLook
{
    Plain,
    Main,
    Money,
}
