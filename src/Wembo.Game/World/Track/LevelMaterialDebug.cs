namespace Wembo.Game.World;

/// <summary>A designer's overlay that lists the materials drawn under its object, one name a line, with a "Refresh"
/// button that reads them again: a level should draw its static track with one.</summary>
[Kept(nameof(LevelMaterialDebug), "a debug overlay listing the materials below it")]
public sealed class LevelMaterialDebug : Component
{
    private const float LineHeight = 22f;
    private const float Width = 320f;

    public List<string> matNames = [];

    private readonly List<MeshRenderer> renderers = [];

    protected override void OnStart() => Refresh();

    public void Refresh()
    {
        matNames.Clear();
        renderers.Clear();
        Object.GetComponentsInChildren(renderers, includeInactive: true);
        for (var i = 0; i < renderers.Count; i++)
        {
            var material = renderers[i].SharedMaterial;
            if (material == null)
            {
                Log.Warn("mrs[" + i + "].sharedMaterial is null");
                continue;
            }

            if (!matNames.Contains(material.Name))
                matNames.Add(material.Name);
        }
    }

    /// <summary>The list stands at the foot of the screen, in the middle, clear of the other designers' buttons.</summary>
    protected override void OnOverlay()
    {
        var top = Screen.Height - ((matNames.Count + 2) * LineHeight);
        var left = (Screen.Width - Width) / 2f;
        for (var i = 0; i < matNames.Count; i++)
            Overlay.Label(new Rect(left, top + (i * LineHeight), Width, LineHeight), matNames[i]);
        if (Overlay.Button(new Rect(left, top + (matNames.Count * LineHeight), Width, LineHeight * 2f), "Refresh"))
            Refresh();
    }
}
