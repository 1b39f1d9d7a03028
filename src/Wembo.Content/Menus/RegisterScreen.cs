using Wembo.Content.Screens;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;

namespace Wembo.Content.Menus;

/// <summary>
/// The portal edition's word to a guest, over the title screen once: sign up on the portal to keep the progress, or
/// carry on. Elsewhere nobody is a guest of the portal, so it never shows.
/// </summary>
public static class RegisterScreen
{
    public const string Name = "Register";

    public static GUI3D Build(ScreenSet screens)
    {
        var screen = screens.Screen(Name, visible: false);
        var panel = screen.Panel("Register", x: 400f, y: 8f, width: 496f, height: 248f, Entrance.Pop)
            .Text("Heading", TextSize.Medium)
            .Text("Text", TextSize.Small)
            .Buttons(("SignUp", ButtonLook.Main, null), ("Later", ButtonLook.Plain, null));
        panel.On<PlayButtonPlazzora>("SignUp");
        panel.Opens("Later", MainMenuScreen.Name, back: true);
        return screen.Gui;
    }
}
