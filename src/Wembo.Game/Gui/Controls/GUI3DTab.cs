using Wembo.Game.Gui.Atlas;
using Wembo.Game.Gui.Events;

namespace Wembo.Game.Gui.Controls;

/// <summary>A tab header: pressing it makes it the active tab, which shows its content and its active look.</summary>
public class GUI3DTab : GUI3DInteractiveObject
{
    /// <summary>Shown while the tab is active.</summary>
    public SceneObject? Content;

    /// <summary>Material colour while active.</summary>
    public Color ColorSelected = Color.White;

    /// <summary>The tab control starts on the first tab with this set.</summary>
    public bool ActiveStatusAtStart;

    public string TabActiveStartTexture = "", TabActiveCenterTexture = "", TabActiveEndTexture = "";

    public Vector2 StartSegActiveTextureOffset, StartSegActiveTextureAtlasSize;

    public Vector2 ActiveCenterTextureOffset, ActiveCenterTextureAtlasSize;

    public Vector2 EndSegActiveTextureOffset, EndSegActiveTextureAtlasSize;

    /// <summary>The look of a tab that is not open while the pointer is over it; none when empty.</summary>
    public string TabHoverStartTexture = "", TabHoverCenterTexture = "";

    private readonly GUI3DOnTabChangeEvent onTabChangeEvent = new();
    private bool tabActive;
    private Vector2[] normalUV = [];
    private Vector2[] activeUV = [];
    private Vector2[] hoverUV = [];

    /// <summary>Raised on every set of <see cref="TabActive"/>.</summary>
    public event OnTabChangeEvent? TabChangeEvent;

    public bool TabActive
    {
        get => tabActive;
        set
        {
            tabActive = value;
            if (Content.IsLive() && Content.ActiveSelf != value)
                Content.SetActive(value);
            if (TabChangeEvent != null)
            {
                onTabChangeEvent.Target = this;
                onTabChangeEvent.Active = value;
                TabChangeEvent(onTabChangeEvent);
            }

            UpdateState();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (mesh != null)
            normalUV = [.. mesh.Uv];
        var registry = GUI3DGlobalParameters.Instance;
        if (TabActiveStartTexture.Length != 0)
            (StartSegActiveTextureOffset, StartSegActiveTextureAtlasSize) = registry.GetUV(TabActiveStartTexture);
        if (TabActiveCenterTexture.Length != 0)
            (ActiveCenterTextureOffset, ActiveCenterTextureAtlasSize) = registry.GetUV(TabActiveCenterTexture);
        if (TabActiveEndTexture.Length != 0)
            (EndSegActiveTextureOffset, EndSegActiveTextureAtlasSize) = registry.GetUV(TabActiveEndTexture);

        activeUV = LookUV(TabActiveStartTexture, StartSegActiveTextureOffset, StartSegActiveTextureAtlasSize,
            ActiveCenterTextureOffset, ActiveCenterTextureAtlasSize, TabActiveEndTexture, EndSegActiveTextureOffset, EndSegActiveTextureAtlasSize);
        if (TabHoverCenterTexture.Length != 0)
        {
            var (startOffset, startSize) = TabHoverStartTexture.Length != 0 ? registry.GetUV(TabHoverStartTexture) : default;
            var (centreOffset, centreSize) = registry.GetUV(TabHoverCenterTexture);
            hoverUV = LookUV(TabHoverStartTexture, startOffset, startSize, centreOffset, centreSize, "", default, default);
        }
    }

    /// <summary>The corners of a look's segments, the end mirroring the start when it has none of its own.</summary>
    private Vector2[] LookUV(string start, Vector2 startOffset, Vector2 startSize, Vector2 centreOffset, Vector2 centreSize,
        string end, Vector2 endOffset, Vector2 endSize) =>
        StripUv(start.Length != 0 ? (startOffset, startSize) : null, (centreOffset, centreSize),
            end.Length != 0 ? (endOffset, endSize) : null);

    /// <summary>A tab that is not open lights up under the pointer.</summary>
    public override void OnMouseOver()
    {
        base.OnMouseOver();
        if (!tabActive && mesh != null && hoverUV.Length == mesh.Vertices.Length)
        {
            mesh.Uv = hoverUV;
            mesh.MarkChanged();
        }
    }

    public override void OnMouseOut()
    {
        base.OnMouseOut();
        UpdateState();
    }

    /// <summary>A tab switches on press, not on release.</summary>
    public override void OnPress(Vector3 position)
    {
        base.OnPress(position);
        if (!tabActive)
            TabActive = true;
    }

    /// <summary>Shows the active or normal look.</summary>
    public void UpdateState()
    {
        if (mesh == null)
            return;
        var uv = tabActive ? activeUV : normalUV;
        if (uv.Length == mesh.Vertices.Length)
        {
            mesh.Uv = uv;
            mesh.MarkChanged();
        }

        // The shared material: every picture drawn with it takes the colour, as designed for tab strips.
        GetComponent<MeshRenderer>()?.SharedMaterial?.SetColor(Material.MainColorName, tabActive ? ColorSelected : Color);
    }
}
