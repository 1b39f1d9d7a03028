using Wembo.Game.Gui.Atlas;
using Wembo.Game.Gui.Events;

namespace Wembo.Game.Gui.Controls;

/// <summary>A box the player ticks and unticks, with its own look per state and under the pointer. Settings
/// screens and the popups' do-not-show-again boxes listen to <see cref="CheckboxChangeEvent"/>.</summary>
public class GUI3DCheckbox : GUI3DInteractiveObject
{
    /// <summary>State applied at creation; other code may set it before then.</summary>
    public bool StartCheckStatus;

    /// <summary>False: a click can only tick the box.</summary>
    public bool CanUncheck = true;

    public string UncheckedRollOverTexture = "";

    public Vector2 UncheckedRollOverOffset, UncheckedRollOverAtlasSize;

    public string CheckedTexture = "";

    public Vector2 CheckedTextureOffset, CheckedTextureAtlasSize;

    public string CheckedRollOverTexture = "";

    public Vector2 CheckedRollOverTextureOffset, CheckedRollOverTextureAtlasSize;

    private readonly GUI3DOnCheckboxChangeEvent onCheckboxChangeEvent = new();
    private bool check;

    /// <summary>Raised on every set of <see cref="Checked"/>, also to the same value.</summary>
    public event OnCheckboxChangeEvent? CheckboxChangeEvent;

    public bool Checked
    {
        get => check;
        set
        {
            check = value;
            if (CheckboxChangeEvent != null)
            {
                onCheckboxChangeEvent.Target = this;
                onCheckboxChangeEvent.Checked = value;
                CheckboxChangeEvent(onCheckboxChangeEvent);
            }

            UpdateState();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var registry = GUI3DGlobalParameters.Instance;
        if (UncheckedRollOverTexture.Length != 0)
            (UncheckedRollOverOffset, UncheckedRollOverAtlasSize) = registry.GetUV(UncheckedRollOverTexture);
        if (CheckedTexture.Length != 0)
            (CheckedTextureOffset, CheckedTextureAtlasSize) = registry.GetUV(CheckedTexture);
        if (CheckedRollOverTexture.Length != 0)
            (CheckedRollOverTextureOffset, CheckedRollOverTextureAtlasSize) = registry.GetUV(CheckedRollOverTexture);
        Checked = StartCheckStatus;
    }

    protected override void OnStart() => UpdateState();

    /// <summary>Shows the look of the current state.</summary>
    public void UpdateState()
    {
        if (check)
            TakeQuad(CheckedTextureOffset, CheckedTextureAtlasSize);
        else
            TakeQuad(TextureOffset, TextureAtlasSize);
    }

    public override void OnMouseOver()
    {
        base.OnMouseOver();
        if (check && CheckedRollOverTexture.Length != 0)
            TakeQuad(CheckedRollOverTextureOffset, CheckedRollOverTextureAtlasSize);
        else if (!check && UncheckedRollOverTexture.Length != 0)
            TakeQuad(UncheckedRollOverOffset, UncheckedRollOverAtlasSize);
    }

    public override void OnMouseOut()
    {
        base.OnMouseOut();
        UpdateState();
    }

    public override void OnClick(Vector3 position)
    {
        base.OnClick(position);
        Checked = CanUncheck ? !check : true;
    }

    private void TakeQuad(Vector2 offset, Vector2 size)
    {
        if (mesh == null || mesh.Vertices.Length != 4)
            return;
        mesh.Uv = GetUV(offset, size);
        mesh.MarkChanged();
    }
}
