using Wembo.Game.Framework;

namespace Wembo.Game.Play;

/// <summary>A designer's button that takes the level's idol; it shows only while an idol is in play.</summary>
[Kept(nameof(GrimmyIdolDebug), "a development button of the debug scene that takes the level's idol")]
public sealed class GrimmyIdolDebug : SceneSingleton<GrimmyIdolDebug>
{
    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    public void GetIdol() => SceneObject.Find("GrimmyIdol")?.GetComponent<GrimmyIdol>()?.PickGrimmyIdol();
}
