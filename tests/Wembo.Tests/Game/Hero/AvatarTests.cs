/*
 * Runs the same two checks for each avatar named in the store's list: how he is built and dressed,
 * and whether he can run, fall limp and respawn. The names come from the list resource through
 * Avatars, and Spawn makes a hero from the matching template and hands him to CharBuilderHelper.
 * Expected piece counts are worked out from the avatar's parsed definition, so they follow the
 * data. The constructor starts the Runtime and registers the templates, which must come before
 * Spawn. Dispose clears the static game flags and shuts the Runtime down.
 */
using System.Xml.Linq;
using Wembo.Content.Characters;
using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Game.Hero;

/// <summary>Every avatar of the store's list: a whole hero of his own outline, charred with all he wears, who runs,
/// dies limp and comes back whole.</summary>
[Collection("Runtime")]
public sealed class AvatarTests : IDisposable
{
    public AvatarTests()
    {
        Runtime.Start(seed: 5);
        CharacterAssets.Register();
        ConfigParams.useGore = true;
    }

    public void Dispose()
    {
        // These flags are static and would otherwise carry a jump, a duck or a death into the next
        // test.
        InputManager.isJumping = InputManager.isDucking = InputManager.jumpAlreadyPressed = false;
        GameManager.wemboIsDead = false;
        Runtime.Shutdown();
    }

    /// <summary>Every avatar's template name, as the store's list gives it.</summary>
    public static TheoryData<string> Avatars()
    {
        // Static member data is gathered without an instance of the class, so the constructor has
        // not prepared anything here. The Runtime is started just for reading the list and shut
        // down again before a test starts its own.
        Runtime.Start(seed: 5);
        var list = XDocument.Parse(Resources.LoadText("Shop/avatarList")!);
        Runtime.Shutdown();
        var data = new TheoryData<string>();
        foreach (var item in list.Descendants("item"))
            data.Add((string)item.Attribute("avatar_prefab")!);
        return data;
    }

    private static SceneObject Spawn(string avatar)
    {
        var template = Templates.Get(CharacterAssets.CompletePrefabs + avatar);
        Assert.NotNull(template);
        var hero = SceneObject.Instantiate(template);
        // Must come before the tests look up bones or place the character, as they do that through
        // the static helpers.
        CharBuilderHelper.Adopt(hero);
        return hero;
    }

    /// <summary>
    /// Inactive objects count too, since the charred and gore pieces are switched off on a healthy
    /// hero.
    /// </summary>
    private static int Count<T>(SceneObject hero) where T : class => hero.GetComponentsInChildren<T>(includeInactive: true).Count;

    [Theory]
    [MemberData(nameof(Avatars))]
    public void Each_avatar_is_a_whole_hero_with_his_own_outline_and_a_charred_look_for_all_he_wears(string avatar)
    {
        var hero = Spawn(avatar);
        Runtime.Tick();

        Assert.Equal(avatar, hero.Name);
        // Thirteen bodies with twelve joints is one connected figure: each body but the root is
        // joined to another.
        Assert.Equal(13, Count<Rigidbody>(hero));
        Assert.Equal(12, Count<BallJoint>(hero));
        var definition = CharBuilderFileParser.ParseFile()!.Find(d => d.charName == avatar)!;
        var worn = definition.parts.Count;
        var hidden = definition.hideParts.Count;
        // The classic hero is the bare base, so his definition adds and hides nothing. Another
        // avatar must wear at least one part.
        if (avatar == CharacterAssets.ClassicName)
            Assert.Equal(0, worn + hidden);
        else
            Assert.True(worn > 0, $"{avatar} wears nothing to tell his outline from Wembo Classic's.");
        var skin = hero.GetComponent<CharSkin>()!;
        // A hidden piece leaves the normal look but keeps its charred twin, and a worn part adds
        // to both. With 2 hidden and 3 worn there are 14 normal and 16 charred pieces.
        Assert.Equal(13 - hidden + worn, skin.normal.Count);
        Assert.Equal(13 + worn, skin.charred.Count);
        Assert.Equal(6, skin.gore.Count);
        foreach (var piece in definition.hideParts)
            Assert.Null(CharBuilderHelper.GetTransformByName(hero, piece));
        // The two looks exclude each other. Checking the hierarchy, not just the piece's own flag,
        // also catches a piece whose parent is switched off.
        Assert.All(skin.normal, piece => Assert.True(piece.ActiveInHierarchy, piece.Name));
        Assert.All(skin.charred, piece => Assert.False(piece.ActiveInHierarchy, piece.Name));

        skin.SetSkin(CharSkinType.CHARRED);
        Assert.All(skin.charred, piece => Assert.True(piece.ActiveInHierarchy, piece.Name));
        Assert.All(skin.normal, piece => Assert.False(piece.ActiveInHierarchy, piece.Name));
    }

    [Theory]
    [MemberData(nameof(Avatars))]
    public void Each_avatar_runs_dies_limp_and_respawns_whole(string avatar)
    {
        InputManager.listenInput = true;
        new SceneObject("Input").Add<InputManager>();
        var floor = new SceneObject("Floor") { Layer = Layer.FloorNum };
        // The box is 1 high and centred at -0.5, so its top lies at height 0. It runs from -50 to
        // 450 along the track.
        floor.Transform.Position = new Vector3(0f, -0.5f, 200f);
        floor.Add<BoxCollider>(c => c.Size = new Vector3(40f, 1f, 500f));
        var hero = Spawn(avatar);
        Runtime.Tick();
        CharHelper.PlaceCharacterOnStart();
        var machine = hero.GetComponent<CharStateMachine>()!;
        machine.ResetLastYPos();
        var hips = CharBuilderHelper.GetTransformByName(hero, "torso2")!;
        // The rest pose is noted before he moves, to be compared after the respawn.
        var rest = hips.LocalPosition;

        // He gets 60 ticks to start running, and only the following 30 are measured.
        Tick(60);
        var z = hero.Transform.Position.Z;
        Tick(30);
        Assert.True(hero.Transform.Position.Z > z + 5f, $"{avatar} does not run.");

        machine.SwitchTo(ActionCode.RAGDOLL);
        Tick(90);
        // A limp body is driven by physics, so the hips must no longer be kinematic. The small
        // allowance below zero leaves room for slight contact overlap with the floor.
        Assert.False(hips.Object.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.True(hips.Position.IsFinite() && hips.Position.Y > -0.05f, $"{avatar}'s body sank to {hips.Position}.");

        machine.ResetChar();
        Tick(60);
        Assert.Equal(ActionCode.RUNNING, machine.GetCurrentState());
        // The hips must be back at exactly their rest position and kinematic again, or the next
        // fall would start from a bent body.
        Assert.Equal(rest, hips.LocalPosition);
        Assert.True(hips.Object.GetComponent<Rigidbody>()!.IsKinematic);
        var skin = hero.GetComponent<CharSkin>()!;
        Assert.All(skin.normal, piece => Assert.True(piece.ActiveInHierarchy, piece.Name));
        z = hero.Transform.Position.Z;
        Tick(30);
        Assert.True(hero.Transform.Position.Z > z + 5f, $"{avatar} does not run again after the respawn.");
    }

    private static void Tick(int count)
    {
        for (var i = 0; i < count; i++)
            Runtime.Tick();
    }
}
