/*
 * Covers the pickups: coins and sprint tokens taken on touch, the magnet that draws coins in, and
 * the spin and glint they share. Items are made from registered templates, then the hero walks or
 * the game ticks, and the tests compare the item's state with the events heard. Touching, the
 * magnet and hiding all lead to the same single count for a coin.
 */
using Wembo.Content.Play;
using Wembo.Game.Framework;
using Wembo.Game.Play;

namespace Wembo.Tests.Game.Play;

[Collection("Runtime")]
public sealed class PickupTests : PlayField
{
    public PickupTests()
    {
        // Lay looks items up by template name, so the templates have to be registered before any
        // test body runs.
        PickupAssets.Register();
        Listen(GoldCoinPickup.NAME, SilverCoinPickup.NAME, GiftPickup.NAME);
    }

    private static PickeableItem Lay(string template, Vector3 at) =>
        SceneObject.Instantiate(Templates.Get(template)!, at, Quaternion.Identity).GetComponent<PickeableItem>()!;

    [Theory]
    [InlineData(PickupAssets.GoldSkully, GoldCoinPickup.NAME)]
    [InlineData(PickupAssets.SilverSkully, SilverCoinPickup.NAME)]
    public void A_coin_counts_once_when_touched_and_is_gone_half_a_second_later(string template, string evt)
    {
        var coin = Lay(template, new Vector3(0f, 1f, 5f));
        Ticks(2);

        // Walking there and back crosses the coin twice, while the event must be heard once. The
        // 40 ticks then outlast the half second after which the coin is switched off; it is not
        // destroyed, so it can still be asked for its state.
        Walk(new Vector3(0f, 0f, 10f));
        Walk(new Vector3(0f, 0f, -10f));

        Assert.Equal(1, Heard(evt));
        Assert.True(coin.IsPicked);
        Ticks(40);
        Assert.False(coin.Object.ActiveSelf);
    }

    [Fact]
    public void A_sprint_token_is_taken_without_counting()
    {
        var token = Lay(PickupAssets.SuperSprint, new Vector3(0f, 1f, 5f));
        Ticks(2);
        Walk(new Vector3(0f, 0f, 10f));
        Assert.True(token.IsPicked);
        Assert.Equal(0, Heard(GoldCoinPickup.NAME) + Heard(SilverCoinPickup.NAME) + Heard(GiftPickup.NAME));
    }

    /// <summary>
    /// The reach is the level plus one and the edge does not count: level 0 reaches 1, so 1.5 is
    /// too far, while level 2 reaches 3, so 2.9 is caught and 3 is not.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f, false)]
    [InlineData(2, 2.9f, true)]
    [InlineData(2, 3f, false)]
    public void The_magnet_catches_coins_closer_than_its_level_plus_one(int magnet, float distance, bool caught)
    {
        Props.MagnetLevel = magnet;
        var coin = Lay(PickupAssets.GoldSkully, new Vector3(distance, 0f, 0f));
        Ticks(2);
        // A coin this near may already have arrived within the two ticks, so picked counts as
        // caught too.
        Assert.Equal(caught, coin.IsAttracted || coin.IsPicked);
    }

    [Fact]
    public void A_caught_coin_hidden_before_it_arrives_still_counts()
    {
        Props.MagnetLevel = 2;
        var coin = Lay(PickupAssets.GoldSkully, new Vector3(2.5f, 0f, 0f));
        Runtime.Tick();
        Assert.True(coin.IsAttracted);
        // Hiding the coin while it is still flying settles it on the spot; the event is counted
        // without another tick.
        coin.Object.SetActive(false);
        Assert.Equal(1, Heard(GoldCoinPickup.NAME));
    }

    [Fact]
    public void Every_coin_turns_with_the_shared_spin_and_stands_upright()
    {
        new SceneObject("Rotator").Add<RotatorManager>();
        var a = Lay(PickupAssets.GoldSkully, new Vector3(5f, 1f, 30f));
        var b = Lay(PickupAssets.SilverSkully, new Vector3(-5f, 1f, 60f));
        Ticks(20);
        // The two coins lie in different places, so equal rotations show that the turn comes from
        // the shared rotator.
        Assert.Equal(a.Transform.Rotation, b.Transform.Rotation);
        // The disc's axis lies flat and its face's top points up.
        Assert.Equal(0f, a.Transform.TransformDirection(Vector3.UnitY).Y, 3);
        Assert.Equal(1f, a.Transform.TransformDirection(Vector3.UnitZ).Y, 3);
    }

    [Fact]
    public void One_glint_crosses_every_coin_at_once()
    {
        var shine = new SceneObject("Glint").Add<PickupShineManager>(s =>
        {
            s.pickupMaterials = PickupAssets.ShineMaterials();
            s.randomness = 1f;
            s.shineLength = 1f;
        });
        // The manager writes to materials that the coins share, so reading the shared material of
        // one gold and one silver coin is enough to see the glint.
        var gold = Lay(PickupAssets.GoldSkully, new Vector3(5f, 1f, 30f)).GetComponent<MeshRenderer>()!.SharedMaterial!;
        var silver = Lay(PickupAssets.SilverSkully, new Vector3(-5f, 1f, 30f)).GetComponent<MeshRenderer>()!.SharedMaterial!;
        // The glint lasts one second, so 30 ticks bring it to its middle.
        Ticks(30);
        Assert.True(shine.IsShining);
        // Half way through: the picture has swept from -1 to about 0, at the curve's brightest.
        Assert.InRange(gold.GetTextureOffset("_ShineTex").Y, -0.1f, 0.1f);
        Assert.Equal(0f, gold.GetTextureOffset("_ShineTex").X);
        Assert.InRange(gold.GetFloat("_ShineValue"), 0.9f, 1f);
        Assert.Equal(gold.GetFloat("_ShineValue"), silver.GetFloat("_ShineValue"));
        Assert.Equal(gold.GetTextureOffset("_ShineTex"), silver.GetTextureOffset("_ShineTex"));

        // The materials outlive the manager, so it has to set value and offset back to zero as it
        // goes, or the coins would keep a frozen glint. The tick lets the destruction take effect.
        SceneObject.Destroy(shine.Object);
        Ticks(1);
        Assert.Equal((0f, Vector2.Zero), (gold.GetFloat("_ShineValue"), gold.GetTextureOffset("_ShineTex")));
    }
}
