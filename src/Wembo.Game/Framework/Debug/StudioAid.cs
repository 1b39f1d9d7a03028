namespace Wembo.Game.Framework;

/// <summary>Why the studio's own components, which no player's scene holds, stay in the game.</summary>
public static class StudioAid
{
    /// <summary>What the test behaviours are: development aids for test scenes, none of them a shipped screen.</summary>
    public const string TestBehaviour = "a development aid the designers place in test scenes, no part of the shipped screens";

    /// <summary>What the test stubs are: helpers of developers' test scenes, off a player's path.</summary>
    public const string TestStub = "serves developers' test scenes, not part of a player's path";

    /// <summary>What the trailer cameras are: camera work for promotional footage, not for play.</summary>
    public const string TrailerCamera = "records promotional footage in specially prepared level scenes, no part of normal play";
}
