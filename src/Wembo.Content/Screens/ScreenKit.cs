using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;

namespace Wembo.Content.Screens;

/// <summary>
/// The screens' shared measures and the start of every screen declaration: one GUI manager per scene, screens far
/// apart under it with their own cameras, and a popup manager on top. Every size is in layout units on an 8-unit grid.
/// </summary>
public static class ScreenKit
{
    /// <summary>The logical screen every screen is laid out on.</summary>
    public const int Width = 1366, Height = 768;

    public const float Grid = 8f;

    /// <summary>Space between a panel's edge and what it holds.</summary>
    public const float Margin = 32f;

    /// <summary>Space between rows of controls.</summary>
    public const float Spacing = 16f;

    /// <summary>Distance in x between neighbouring screens, so no camera sees another screen's panels.</summary>
    public const float ScreenSpacing = 4000f;

    /// <summary>Half the screen's height: the orthographic size that maps one unit to one logical pixel.</summary>
    public const float CameraSize = 384f;

    /// <summary>The atlas all controls are cut from.</summary>
    public const string Atlas = "Common";

    public const float ButtonHeight = 80f;
    public const float BarHeight = 32f;
    public const float BoxSize = 48f;
    public const float DotSize = 40f;
    public const float TabHeight = 56f;

    /// <summary>Popups sit nearer their camera than anything of the screens.</summary>
    public const float PopupDepth = -20f;

    /// <summary>The table every builder text reads its wording from: "<paramref name="scene"/>_<paramref name="screen"/>".</summary>
    public static string Table(string scene, string screen) => scene + "_" + screen;

    /// <summary>Starts the GUI of a scene: its manager, under which every screen is declared.</summary>
    public static ScreenSet Begin(string scene) => new(scene, new SceneObject("GUI3DManager").Add<GUI3DManager>());

    public static string FontOf(TextSize size) => size switch
    {
        TextSize.Small => "fontSmall",
        TextSize.Large => "fontLarge",
        _ => "fontMedium",
    };

    /// <summary>The colour of a button look in the atlas's names: green, gold or plum.</summary>
    public static string ColourOf(ButtonLook look) => look switch
    {
        ButtonLook.Main => "green",
        ButtonLook.Money => "gold",
        _ => "plum",
    };

    /// <summary>A fat button's three looks, each a left cap and a middle that the right mirrors; a disabled one
    /// keeps its greyed look under the pointer and when pressed.</summary>
    public static void ButtonSkin(GUI3DButton button, ButtonLook look, bool disabled = false)
    {
        var colour = ColourOf(look);
        var normal = disabled ? "disabled" : "normal";
        var hover = disabled ? "disabled" : "hover";
        var pressed = disabled ? "disabled" : "pressed";
        button.StartSegmentTexName = $"btn_{colour}_{normal}_l";
        button.TextureName = $"btn_{colour}_{normal}_m";
        button.StartSegRollOverTexture = $"btn_{colour}_{hover}_l";
        button.RollOverTexture = $"btn_{colour}_{hover}_m";
        button.StartSegPressedTexture = $"btn_{colour}_{pressed}_l";
        button.PressedTexture = $"btn_{colour}_{pressed}_m";
    }

    /// <summary>A tab's three looks, cut from the atlas: off, open and under the pointer, each a left cap and a middle
    /// that the right mirrors.</summary>
    public static void TabLook(GUI3DTab tab)
    {
        tab.StartSegmentTexName = "tab_off_l";
        tab.TextureName = "tab_off_m";
        tab.TabActiveStartTexture = "tab_on_l";
        tab.TabActiveCenterTexture = "tab_on_m";
        tab.TabHoverStartTexture = "tab_hover_l";
        tab.TabHoverCenterTexture = "tab_hover_m";
    }

    /// <summary>Rounds a length up to the grid.</summary>
    public static float OnGrid(float length) => MathF.Ceiling(length / Grid) * Grid;
}
