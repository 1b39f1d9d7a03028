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

    private readonly GUI3DOnTabChangeEvent onTabChangeEvent = new();
    private bool tabActive;
    private Vector2[] normalUV = [];
    private Vector2[] activeUV = [];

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

        var hasStart = TabActiveStartTexture.Length != 0;
        var hasEnd = TabActiveEndTexture.Length != 0;
        activeUV = new Vector2[4 + (hasStart ? 4 : 0) + (hasStart || hasEnd ? 4 : 0)];
        var at = 0;
        if (hasStart)
        {
            GetUV(StartSegActiveTextureOffset, StartSegActiveTextureAtlasSize).CopyTo(activeUV, 0);
            at = 4;
        }

        GetUV(ActiveCenterTextureOffset, ActiveCenterTextureAtlasSize).CopyTo(activeUV, at);
        at += 4;
        if (hasEnd)
            GetUV(EndSegActiveTextureOffset, EndSegActiveTextureAtlasSize).CopyTo(activeUV, at);
        else if (hasStart)
        {
            activeUV[at] = activeUV[1];
            activeUV[at + 1] = activeUV[0];
            activeUV[at + 2] = activeUV[3];
            activeUV[at + 3] = activeUV[2];
        }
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
