using Wembo.Game.Framework;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Hero;

// What hangs on the hero (blob shadow, jetpack, wings, the HUD's jetpack dial) and the reset that brings him back
// after a death.
public sealed partial class CharStateMachine
{
    public const string BlobTemplate = "Prefabs/Blob";
    public const string JetpackMeterName = "JetpackMeter";
    public const string TutorialLoaderScene = VantorelLoadLevel.TutorialLoaderScene;

    /// <summary>The blob shadow under him, or null.</summary>
    public Transform? blobT;

    public SceneObject? jetpack;
    public SceneObject? wings;

    /// <summary>The HUD's jetpack dial, found on first need.</summary>
    public SceneObject? jetpackMeterGO;

    private readonly OnWingsDropped onWingsDropped = new();
    private readonly OnWingsTaken onWingsTaken = new();

    private void OnCreateBody() => CharAnimManager.SetAnimationReference(GetComponent<Wembo.Engine.Animation.ClipPlayer>());

    private void OnStartExtras()
    {
        CreateBlob();
        var level = LoadingLevel();
        var avatar = PlayerAccount.Available?.CurrentAvatarInfo;
        if (avatar != null && avatar.Id == (int)ShopItemId.Rocket_Wembo && level != TutorialLoaderScene)
            AttachJetpackAtStart(level);
        if (level == TutorialLoaderScene)
        {
            var props = CharHelper.GetProps();
            if (props != null)
                props.HasJetpack = false;
        }
    }

    private static string LoadingLevel() => VantorelLoadLevel.IsAvailable() ? VantorelLoadLevel.Instance?.GetLevel() ?? "" : "";

    private void CreateBlob()
    {
        var template = Resources.Load<SceneObject>(BlobTemplate);
        if (template == null)
        {
            Log.Warn($"Cannot find {BlobTemplate}; the hero has no shadow.");
            return;
        }

        var blob = SceneObject.Instantiate(template, Object);
        blob.Name = "Blob";
        blob.Transform.SetLocalPose(template.Transform.LocalPosition, template.Transform.LocalRotation);
        blob.Transform.LocalScale = template.Transform.LocalScale;
        blobT = blob.Transform;
    }

    public void EnableBlob()
    {
        if (blobT != null && blobT.Object.IsLive())
            blobT.Object.SetActive(true);
    }

    public void DisableBlob()
    {
        if (blobT != null && blobT.Object.IsLive())
            blobT.Object.SetActive(false);
    }

    private void AttachJetpackAtStart(string level)
    {
        playerT.Position = Vector3.Zero;
        jetpack = CharHelper.AttachJetpack();
        var props = CharHelper.GetProps();
        if (props != null)
            props.HasJetpack = true;
        if (level != TutorialLoaderScene)
            SlideJetpackMeter(shown: true, kept: true);
    }

    /// <summary>Level start: wings if the level has them, then onto the floor, from where the fall is measured.</summary>
    public void LoadAndAttachExtras()
    {
        AttachWings();
        if (IsEnabled)
        {
            CharHelper.PlaceCharacterOnStart();
            ResetLastYPos();
        }
    }

    private void AttachWings()
    {
        var kept = playerT.Position;
        playerT.Position = Vector3.Zero;
        wings = CharHelper.AttachWingsIfNecessary();
        wings?.SetActive(false);
        playerT.Position = kept;
    }

    /// <summary>Shows the attached jetpack again, with its dial.</summary>
    public void ShowJetpack()
    {
        if (!jetpack.IsLive())
            return;
        CharHelper.ShowJetpack();
        var props = CharHelper.GetProps();
        if (props != null)
            props.HasJetpack = true;
        if (!SlideJetpackMeter(shown: true, kept: true))
            Log.Warn("Cannot find the jetpack meter");
    }

    /// <summary>Switches the attached jetpack on or off, as the jetpack pickup does.</summary>
    public void ShowJetpack(bool val)
    {
        if (!jetpack.IsLive())
        {
            Log.Warn("Jetpack is not instanced. Is there at least one JetpackItem in the level?");
            return;
        }

        jetpack!.SetActive(val);
    }

    private void RemoveJetpack()
    {
        CharHelper.HideJetpack();
        var props = CharHelper.GetProps();
        if (props != null)
            props.HasJetpack = false;
        SlideJetpackMeter(shown: false, kept: false);
    }

    /// <summary>Slides the HUD's jetpack dial in or out; false when the scene has none.</summary>
    private bool SlideJetpackMeter(bool shown, bool kept)
    {
        var meter = kept && jetpackMeterGO.IsLive() ? jetpackMeterGO : SceneObject.Find(JetpackMeterName);
        if (kept)
            jetpackMeterGO = meter;
        if (meter == null)
            return false;
        // The dial slides in from its corner and back out; one that cannot slide is shown or hidden at once.
        if (meter.GetComponent<GUI3DTransition>() is not { } slide)
        {
            meter.SetActive(shown);
            return true;
        }

        meter.SetActive(true);
        if (shown)
            slide.StartIntroTransition();
        else
            slide.StartOutroTransition();
        return true;
    }

    /// <summary>The wings pickup: "OnWingsTaken", the wings shown, the jetpack put away.</summary>
    public void ShowWings()
    {
        GameEventDispatcher.Dispatch(this, onWingsTaken);
        if (wings.IsLive())
            wings!.SetActive(true);
        else
            Log.Warn("Wings is not instanced. Is there at least one WingsItem in the level?");
        RemoveJetpack();
    }

    public void RemoveWings(bool showParticles, bool removeFromProps)
    {
        ResetLastYPos();
        GameEventDispatcher.Dispatch(this, onWingsDropped);
        if (wings.IsLive())
            wings!.SetActive(false);
        var props = CharHelper.GetProps();
        if (removeFromProps && props != null)
            props.HasWings = false;
        if (showParticles)
            CharHelper.GetEffects()?.EnableWingsExplosionParticles();
        if (GetCurrentState() == ActionCode.FLY)
            SwitchTo(ActionCode.DRAMATIC_JUMP);
    }

    /// <summary>The jetpack overheated: he bursts in the air.</summary>
    public void onJetpackExplode() => SwitchTo(ActionCode.EXPLODE_ON_AIR);

    public Transform? GetTransformByName(string boneName) => CharHelper.GetTransformByName(Object, boneName);

    public SceneObject? GetJetpack() => jetpack;

    public SceneObject? GetWings() => wings;

    /// <summary>
    /// The respawn reset: the hero active and whole again, effects off, the fall measured from here, the per-life
    /// counters cleared, the blob shadow back under him (deaths hide it), then the respawn action.
    /// </summary>
    public void ResetChar()
    {
        Object.SetActive(true);
        CharHelper.GetEffects()?.DisableParticles();
        ResetLastYPos();
        ProtectiveVestUseCountInThisMatch = 0;
        AfterBurnerDisplayCount = 0;
        SafetySpringUseCountInThisMatch = 0;
        if (jetpack.IsLive())
        {
            // He comes back with cold flames and a cold dial, whatever killed him: an overheat, a fall, a trap.
            if (jetpack!.GetComponent<Jetpack>() is { } flames)
            {
                flames.DisableAll();
                if (PlayerAccount.Available?.currentGameMode == PlayerAccount.GameMode.Survival
                    && !CharHelper.IsJetpackVisible())
                    ShowJetpack();
            }

            JetpackMeter.Instance?.Reset();
        }

        ExplosionManager.ResetExplosions();
        EnableBlob();
        SwitchTo(ActionCode.RESPAWN);
    }
}
