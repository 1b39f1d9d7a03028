using Wembo.Game.Framework;
using Wembo.Game.Gui.Atlas;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.Gui.Utils;

namespace Wembo.Game.Gui.Controls;

/// <summary>
/// A push button: it swells under the pointer, sinks while held and, on release, can play a transition, switch
/// screens, go back to the previous screens or load a scene by itself. Screens with their own action listen to
/// <see cref="GUI3DInteractiveObject.ReleaseEvent"/>. The hit box stays that of its resting size, so a press near the
/// edge still clicks while the button has shrunk under it.
/// </summary>
public class GUI3DButton : GUI3DInteractiveObject
{
    public string StartSegRollOverTexture = "", RollOverTexture = "", EndSegRollOverTexture = "";

    public Vector2 RollOverTextureOffset, RollOverTextureAtlasSize;

    public Vector2 StartSegRollOverTextureOffset, StartSegRollOverTextureAtlasSize;

    public Vector2 EndSegRollOverTextureOffset, EndSegRollOverTextureAtlasSize;

    public string StartSegPressedTexture = "", PressedTexture = "", EndSegPressedTexture = "";

    public Vector2 PressedTextureOffset, PressedTextureAtlasSize;

    public Vector2 StartSegPressedTextureOffset, StartSegPressedTextureAtlasSize;

    public Vector2 EndSegPressedTextureOffset, EndSegPressedTextureAtlasSize;

    /// <summary>Scale while rolled over, when there is no roll-over picture.</summary>
    public float RollOverScale = 1.2f;

    /// <summary>Scale while held, when there is no pressed picture.</summary>
    public float PressScale = 0.8f;

    /// <summary>Played on release; the action waits for its end.</summary>
    public GUI3DTransition? ActivateTransition;

    /// <summary>Screen activated on release.</summary>
    public GUI3D? SwitchToGUI;

    public bool DeactivateOnChangeGUI = true;

    public bool HideOnChangeGUI;

    /// <summary>Push the screens' states before switching, so a back button can return to them.</summary>
    public bool SaveCurrentState;

    /// <summary>Go back to the saved screens on release, when no scene and no screen is named.</summary>
    public bool RestoreLastGUIState;

    /// <summary>Only the look and the events; no built-in action.</summary>
    public bool CancelActions;

    /// <summary>Scene loaded on release.</summary>
    public string LoadScene = "";

    /// <summary>Drag limits: smallest x and largest y.</summary>
    public Vector3 TopLeftDragLimit = new(-400f, 350f, 0f);

    /// <summary>Drag limits: largest x and smallest y.</summary>
    public Vector3 BottomRightDragLimit = new(400f, -350f, 0f);

    /// <summary>Escape presses the first shown back button of the panel.</summary>
    public bool IsBackButton;

    public bool ShowBackButton;

    private Vector3 originalScale = Vector3.One;
    private bool rolledOver;
    private bool awaitingTransition;
    private long actedTick = -1;
    private Vector2[] normalUV = [];
    private Vector2[] pressedUV = [];
    private Vector2[] rollOverUV = [];

    public override bool AnswersEscape => IsBackButton;

    /// <summary>True from a release that started <see cref="ActivateTransition"/> until its end ran the action.</summary>
    public bool IsAwaitingTransition => awaitingTransition;

    protected override void OnCreate()
    {
        base.OnCreate();
        originalScale = Transform.LocalScale;
        RestScale = originalScale;
        RefreshUVs();
    }

    protected override void OnDestroy()
    {
        StopAwaiting();
        base.OnDestroy();
    }

    /// <summary>Rebuilds the three looks after texture names changed at run time.</summary>
    public void RefreshUVs()
    {
        if (originalMaterials.Count != 0)
            return;
        var registry = GUI3DGlobalParameters.Instance;
        if (StartSegmentTexName.Length != 0)
        {
            (StartSegmentTexOffset, StartSegmentTexAtlasSize) = registry.GetUV(StartSegmentTexName);
            (EndSegmentTexOffset, EndSegmentTexAtlasSize) = (StartSegmentTexOffset, StartSegmentTexAtlasSize);
        }

        if (TextureName.Length != 0)
            (TextureOffset, TextureAtlasSize) = registry.GetUV(TextureName);
        if (EndSegmentTexName.Length != 0)
            (EndSegmentTexOffset, EndSegmentTexAtlasSize) = registry.GetUV(EndSegmentTexName);
        normalUV = Compose(StartSegmentTexName, EndSegmentTexName, TextureName.Length != 0,
            StartSegmentTexOffset, StartSegmentTexAtlasSize, TextureOffset, TextureAtlasSize, EndSegmentTexOffset, EndSegmentTexAtlasSize);

        Look(registry, StartSegPressedTexture, ref StartSegPressedTextureOffset, ref StartSegPressedTextureAtlasSize);
        Look(registry, PressedTexture, ref PressedTextureOffset, ref PressedTextureAtlasSize);
        Look(registry, EndSegPressedTexture, ref EndSegPressedTextureOffset, ref EndSegPressedTextureAtlasSize);
        pressedUV = Compose(StartSegPressedTexture, EndSegPressedTexture, true,
            StartSegPressedTextureOffset, StartSegPressedTextureAtlasSize, PressedTextureOffset, PressedTextureAtlasSize,
            EndSegPressedTextureOffset, EndSegPressedTextureAtlasSize);

        Look(registry, StartSegRollOverTexture, ref StartSegRollOverTextureOffset, ref StartSegRollOverTextureAtlasSize);
        Look(registry, RollOverTexture, ref RollOverTextureOffset, ref RollOverTextureAtlasSize);
        Look(registry, EndSegRollOverTexture, ref EndSegRollOverTextureOffset, ref EndSegRollOverTextureAtlasSize);
        rollOverUV = Compose(StartSegRollOverTexture, EndSegRollOverTexture, true,
            StartSegRollOverTextureOffset, StartSegRollOverTextureAtlasSize, RollOverTextureOffset, RollOverTextureAtlasSize,
            EndSegRollOverTextureOffset, EndSegRollOverTextureAtlasSize);

        TakeUv(normalUV);
    }

    public override void OnMouseOver()
    {
        base.OnMouseOver();
        rolledOver = true;
        if (mesh != null && RollOverTexture.Length != 0)
            TakeUv(rollOverUV);
        else
            Transform.LocalScale = originalScale * RollOverScale;
    }

    public override void OnMouseOut()
    {
        base.OnMouseOut();
        rolledOver = false;
        if (mesh != null)
            TakeUv(normalUV);
        Transform.LocalScale = originalScale;
    }

    public override void OnPress(Vector3 position)
    {
        if (mesh != null && PressedTexture.Length != 0)
            TakeUv(pressedUV);
        else
            Transform.LocalScale = originalScale * PressScale;
        base.OnPress(position);
    }

    public override void OnClick(Vector3 position)
    {
        if (mesh != null && PressedTexture.Length != 0)
            TakeUv(pressedUV);
        base.OnClick(position);
    }

    /// <summary>The whole release: look, the built-in action (or its transition) and <see cref="GUI3DInteractiveObject.ReleaseEvent"/>.
    /// Also how code presses the button.</summary>
    public override void OnRelease()
    {
        if (!rolledOver || RollOverTexture.Length == 0)
        {
            TakeUv(normalUV);
            Transform.LocalScale = originalScale;
        }
        else
            TakeUv(rollOverUV);

        // Let go after a drag, the panel releases the button twice in one tick, as the pressed control and as the
        // dragged one: like a second release during a transition, it acts once.
        if (!CancelActions && actedTick != Clock.TickCount)
        {
            actedTick = Clock.TickCount;
            if (ActivateTransition.IsLive())
            {
                // A second release while the transition runs would reverse it and act twice: one action per wait.
                if (!awaitingTransition)
                {
                    if (SwitchToGUI.IsLive() && SaveCurrentState)
                        GUI3DManager.Instance.SaveWayBack();
                    ActivateTransition.StartTransition();
                    awaitingTransition = true;
                    ActivateTransition.TransitionEndEvent += OnEndTransition;
                }
            }
            else
                Act(SaveCurrentState);
        }

        base.OnRelease();
    }

    /// <summary>Moves a draggable button inside its limits and reports the movement applied.</summary>
    public override void OnDrag(Vector3 relativePosition, Vector3 position)
    {
        var f = GUI3DScreenScale.Factors(AutoAdjustScale, ReferenceScreenWidth, ReferenceScreenHeight);
        var p = Transform.LocalPosition;
        var x = p.X + relativePosition.X / f.X;
        if (x < TopLeftDragLimit.X)
            x = TopLeftDragLimit.X;
        if (x > BottomRightDragLimit.X)
            x = BottomRightDragLimit.X;
        var y = p.Y + relativePosition.Y / f.Y;
        if (y > TopLeftDragLimit.Y)
            y = TopLeftDragLimit.Y;
        if (y < BottomRightDragLimit.Y)
            y = BottomRightDragLimit.Y;
        var z = p.Z + relativePosition.Z;
        Transform.LocalPosition = new Vector3(x, y, z);
        base.OnDrag(new Vector3(x - p.X, y - p.Y, relativePosition.Z), position);
    }

    private void OnEndTransition(GUI3DOnTransitionEndEvent evt)
    {
        StopAwaiting();
        Act(saveState: false);
    }

    private void StopAwaiting()
    {
        if (awaitingTransition && ActivateTransition.IsLive())
            ActivateTransition.TransitionEndEvent -= OnEndTransition;
        awaitingTransition = false;
    }

    private void Act(bool saveState)
    {
        if (LoadScene.Length != 0)
            VantorelLoadLevel.Instance?.LoadLevel(LoadScene);
        else if (SwitchToGUI.IsLive())
        {
            if (saveState)
                GUI3DManager.Instance.SaveWayBack();
            GUI3DManager.Instance.Activate(SwitchToGUI, DeactivateOnChangeGUI, HideOnChangeGUI);
        }
        else if (RestoreLastGUIState)
            GUI3DManager.Instance.RestoreLastState();
    }

    private void TakeUv(Vector2[] uv)
    {
        // Every look of a button has as many segments as its mesh; a look that does not fit is not applied.
        if (mesh == null || uv.Length != mesh.Vertices.Length)
            return;
        mesh.Uv = uv;
        mesh.MarkChanged();
    }

    private static void Look(GUI3DGlobalParameters registry, string name, ref Vector2 offset, ref Vector2 size)
    {
        if (name.Length != 0)
            (offset, size) = registry.GetUV(name);
    }

    /// <summary>Start, middle and end quads of one look; a start cap alone is mirrored for the end.</summary>
    private Vector2[] Compose(string start, string end, bool middle, Vector2 startOffset, Vector2 startSize,
        Vector2 offset, Vector2 size, Vector2 endOffset, Vector2 endSize) =>
        StripUv(start.Length != 0 ? (startOffset, startSize) : null, middle ? (offset, size) : null,
            end.Length != 0 ? (endOffset, endSize) : null);
}
