namespace Wembo.Content.Levels;

/// <summary>What a level scene is: its name, how it is played, where it is set, and for an adventure level its
/// number in its chapter (1 to 10) and its id in the records (10 x chapter order + number - 1).</summary>
public sealed record LevelPlan(string Scene, LevelKind Kind, Setting Setting, int Number = 0)
{
    /// <summary>The level's id in the saved records and the level icons; -1 for levels that keep no medal.</summary>
    public int LevelId => Kind == LevelKind.Adventure ? 10 * (int)Setting + Number - 1 : -1;

    /// <summary>The first adventure level, the castle's first, opens with the intro; no other level does.</summary>
    public bool Intro => Kind == LevelKind.Adventure && Setting == Setting.Castle && Number == 1;
}
