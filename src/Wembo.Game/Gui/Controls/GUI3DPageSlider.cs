using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.Gui.Utils;

namespace Wembo.Game.Gui.Controls;

/// <summary>
/// Items on pages of a grid that the player swipes one page at a time: the row follows the pointer, a release far
/// enough from rest turns the page, and the row eases to it. Store, avatar and level screens fill it, filter it by
/// tag and turn it with buttons.
/// </summary>
public class GUI3DPageSlider : GUI3DInteractiveObject
{
    /// <summary>Easing speed toward the current page, units per second.</summary>
    public float EaseSpeed = 3000f;

    /// <summary>Shrink of the current page per page width of distance from rest.</summary>
    public float Scaling;

    /// <summary>Page pitch along x; replaced at creation from the screen's shape.</summary>
    public float SpaceBetweenPages = 1024f;

    /// <summary>Distance from rest, at release, from which the page turns.</summary>
    public float DragUntilTurnPage = 60f;

    public int ItemsCountPerWidth = 3;

    public int ItemsCountPerHeight = 2;

    public Vector2 SpaceBetweenItems = new(5f, 0f);

    /// <summary>False: no dragging with fewer than two pages.</summary>
    public bool AllowSlideWhenOnePage = true;

    private readonly GUI3DOnPageChange pageChangeEvent = new();
    private readonly List<GUI3DPage> pagesList = [];
    private readonly List<GUI3DObject> items = [];
    private GUI3DPage[]? pages;
    private int currentPage;
    private float currentSpeed;
    private bool dragging;
    private bool refresh;
    private bool resetVisibility;
    private int currentAddPage;
    private Vector3 position;
    private Vector3 rounded;
    private Vector3 originalPosition;

    public event OnPageChange? PageChangeEvent;

    public override bool HoldsPress => false;

    public override int? MinDistanceForDrag => GUI3DListSlider.SlowDragThreshold;

    /// <summary>The pages as shown, sorted by <see cref="GUI3DPage.Id"/>; null before any was made.</summary>
    public IReadOnlyList<GUI3DPage>? Pages => pages;

    public IReadOnlyList<GUI3DObject> Items => items;

    public bool IsDragging => dragging;

    /// <summary>The current page; setting it turns to that page, when it exists and holds something.</summary>
    public int CurrentPage
    {
        get => currentPage;
        set => TurnTo(value);
    }

    public bool IsFirstPage() => currentPage <= 0;

    public bool IsLastPage() => pages == null || pages.Length == 0 || currentPage >= pages.Length - 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        Draggeable = true;
        pageChangeEvent.Target = this;
        float w = GUI3DScreenScale.Width, h = GUI3DScreenScale.Height;
        SpaceBetweenPages = MathF.Truncate((w / h + 0.75f) * 0.5f * MathF.Max(w / 2f, 1024f));
    }

    protected override void OnEnable()
    {
        Refresh();
        ResetVisibility();
        position = Transform.LocalPosition;
    }

    protected override void OnFrame()
    {
        if (pages == null)
        {
            Log.Error("Pages is null");
            return;
        }

        if (refresh)
            Refresh();
        if (resetVisibility)
            ResetVisibility();
        if (pages.Length == 0 || currentPage >= pages.Length || !pages[currentPage].IsLive())
            return;
        var target = RestX(currentPage);
        var k = 1f - Scaling * MathF.Abs((target - position.X) / SpaceBetweenPages);
        pages[currentPage].Transform.LocalScale = new Vector3(k, k, 1f);
        if (dragging || Transform.LocalPosition.X == target || Motion.Round(position.X) == target)
            return;

        var startedRight = position.X >= target;
        currentSpeed = target - position.X >= 0f ? EaseSpeed : -EaseSpeed;
        position.X += currentSpeed * GUI3DFrameDelta.Seconds;
        var shown = Motion.Round(position.X);
        if ((startedRight && shown <= target) || (!startedRight && shown >= target))
        {
            position.X = target;
            SetShown(currentPage - 1, false);
            SetShown(currentPage + 1, false);
            panel?.ForceRefresh();
        }

        rounded = Motion.Round(position);
        Transform.LocalPosition = rounded;
    }

    /// <summary>Puts an item on the page being filled, making a page when needed.</summary>
    public void AddItem(GUI3DObject item)
    {
        Place(item);
        items.Add(item);
    }

    /// <summary>Collects and sorts the pages when needed and sets the hit width to cover the row.</summary>
    public void Refresh()
    {
        if (pages == null || refresh)
        {
            pages = [.. Object.GetComponentsInChildren<GUI3DPage>(includeInactive: true)];
            pagesList.Clear();
            pagesList.AddRange(pages);
        }

        refresh = false;
        if (pages.Length > 0)
        {
            OrderPagesById(pages, 0, pages.Length - 1);
            ObjectSize.X = 2f * SpaceBetweenPages * pages.Length;
        }

        panel?.ForceRefresh();
    }

    /// <summary>Shows only the current page and puts every page at rest.</summary>
    public void ResetVisibility()
    {
        resetVisibility = false;
        if (pages != null)
        {
            for (var i = 0; i < pages.Length; i++)
            {
                if (!pages[i].IsLive())
                    continue;
                pages[i].Object.SetActive(i == currentPage);
                pages[i].Transform.LocalPosition = new Vector3(SpaceBetweenPages * i, 0f, 0f);
            }
        }

        panel?.ForceRefresh();
    }

    /// <summary>Forgets all pages and items; the caller destroys the page objects.</summary>
    public void Clear()
    {
        foreach (var page in pagesList)
        {
            if (page.IsLive())
                SceneObject.DestroyImmediate(page);
        }

        pagesList.Clear();
        items.Clear();
        pages = null;
        currentPage = 0;
        currentAddPage = 0;
    }

    /// <summary>Shows only the items whose tag is empty or one of the ";"-separated tags, flowed from page 0.</summary>
    public void SetFilter(string filter)
    {
        CurrentPage = 0;
        currentAddPage = 0;
        var tags = filter.Split(';');
        if (items.Count == 0)
            return;
        foreach (var item in items)
            TakeOff(item);
        foreach (var item in items)
        {
            if (item.Tag.Length == 0 || Array.IndexOf(tags, item.Tag) >= 0)
                Place(item);
        }
    }

    /// <summary>Puts <paramref name="newItem"/> in <paramref name="item"/>'s place without laying the page out again.</summary>
    public void ReplaceItem(GUI3DObject item, GUI3DObject newItem)
    {
        var page = item.Object.Parent?.GetComponent<GUI3DPage>();
        newItem.Transform.Position = Vector3.Zero;
        if (page != null)
        {
            page.AddGUIObject(newItem);
            newItem.Transform.LocalPosition = item.Transform.LocalPosition;
            newItem.Transform.LocalScale = item.Transform.LocalScale;
            page.RemoveGUIObject(item);
        }

        panel?.AddGUI3DObject(newItem);
        panel?.RemoveGUI3DObject(item);
        items.Add(newItem);
        items.Remove(item);
        newItem.Object.SetActive(true);
        item.Transform.SetParent(null, true);
        item.Object.SetActive(false);
        resetVisibility = true;
    }

    /// <summary>Takes an item out and flows the rest again from page 0, filtered-out items included.</summary>
    public void RemoveItem(GUI3DObject? item)
    {
        if (!item.IsLive())
        {
            Log.Error("item is null");
            return;
        }

        if (item.Object.Parent == null)
        {
            Log.Error("item.transform.parent is null");
            return;
        }

        var scale = item.Transform.LocalScale;
        item.Object.Parent.GetComponent<GUI3DPage>()?.RemoveGUIObject(item);
        panel?.RemoveGUI3DObject(item);
        items.Remove(item);
        item.Transform.SetParent(null, true);
        item.Object.SetActive(false);
        resetVisibility = true;
        foreach (var other in items)
        {
            if (other.Object.Parent?.GetComponent<GUI3DPage>() is { } page)
            {
                page.RemoveGUIObject(other);
                page.Refresh();
            }
        }

        currentAddPage = 0;
        foreach (var other in items)
        {
            other.Transform.LocalScale = scale;
            Place(other);
        }
    }

    public override void OnDrag(Vector3 relativePosition, Vector3 dragPosition)
    {
        if (!AllowSlideWhenOnePage && (pages == null || pages.Length < 2))
            return;
        var fx = GUI3DScreenScale.Factors(AutoAdjustScale, ReferenceScreenWidth, ReferenceScreenHeight).X;
        if (!dragging)
            originalPosition = position;
        position.X += relativePosition.X / fx;
        position.Z += relativePosition.Z;
        base.OnDrag(new Vector3(relativePosition.X / fx - Transform.LocalPosition.X, 0f, relativePosition.Z), dragPosition);
        rounded = Motion.Round(position);
        Transform.LocalPosition = rounded;
        if (pages != null && pages.Length > 0)
        {
            var towardNext = originalPosition.X > position.X;
            SetShown(currentPage - 1, !towardNext);
            SetShown(currentPage + 1, towardNext);
        }

        dragging = true;
    }

    public override void OnRelease()
    {
        base.OnRelease();
        if (dragging)
        {
            var d = MathF.Abs(MathF.Abs(position.X) - SpaceBetweenPages * currentPage);
            if (d >= DragUntilTurnPage)
            {
                var target = RestX(currentPage);
                if (position.X > target)
                    TurnTo(currentPage - 1);
                else if (position.X < target)
                    TurnTo(currentPage + 1);
            }
        }

        dragging = false;
    }

    /// <summary>Released outside the panel: the row goes back to where the drag began and eases home from there.</summary>
    public override void OnCancelDrag()
    {
        base.OnCancelDrag();
        position = originalPosition;
        dragging = false;
    }

    /// <summary>The slider's x at which page <paramref name="page"/> is shown.</summary>
    private float RestX(int page) => -SpaceBetweenPages * page;

    private void TurnTo(int v)
    {
        if (pages == null || pages.Length == 0 || v < 0 || v == currentPage || v >= pages.Length || pages[v].IsEmpty())
            return;
        var c = currentPage;
        var count = pages.Length;
        if (c > 0)
            SetShown(c - 1, false);
        SetShown(c, false);
        if (c < count - 1)
            SetShown(c + 1, false);
        if (v > 0 && c < v)
            SetShown(v - 1, true);
        SetShown(v, true);
        if (v < count - 1 && v < c)
            SetShown(v + 1, true);
        currentPage = v;
        if (PageChangeEvent != null)
        {
            pageChangeEvent.PageNum = v;
            pageChangeEvent.Page = pages[v];
            PageChangeEvent(pageChangeEvent);
        }
    }

    private void SetShown(int index, bool shown)
    {
        if (pages == null || index < 0 || index >= pages.Length || !pages[index].IsLive())
            return;
        if (pages[index].Object.ActiveSelf != shown)
            pages[index].Object.SetActive(shown);
    }

    /// <summary>Puts an item on the page at <see cref="currentAddPage"/>, making a page when that one is full.</summary>
    private void Place(GUI3DObject item)
    {
        refresh = true;
        var count = pagesList.Count;
        if (count == 0 || currentAddPage >= count || pagesList[currentAddPage].IsFull())
        {
            var page = GUI3D.CreateObject<GUI3DPage>(Object);
            page.Object.Name = "Page" + (count + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            page.AutoAdjustScale = AutoAdjustScale;
            var p = page.Transform.LocalPosition;
            page.Transform.LocalPosition = Motion.Round(new Vector3(p.X + SpaceBetweenPages * count, p.Y, p.Z + Transform.Position.Z));
            page.Transform.LocalScale = Vector3.One;
            page.Id = count;
            page.ItemsCountPerWidth = ItemsCountPerWidth;
            page.ItemsCountPerHeight = ItemsCountPerHeight;
            page.SpaceBetweenItems = SpaceBetweenItems;
            pagesList.Add(page);
            pages = [.. pagesList];
        }

        var target = pagesList[Math.Min(currentAddPage, pagesList.Count - 1)];
        var scale = item.Transform.LocalScale;
        item.Object.SetActive(true);
        item.Transform.Position = Vector3.Zero;
        target.AddGUIObject(item);
        item.Transform.LocalScale = scale;
        item.Transform.LocalPosition = new Vector3(0f, 0f, -1f);
        target.Refresh();
        panel?.AddGUI3DObject(item);
        if (target.IsFull())
            currentAddPage++;
        resetVisibility = true;
    }

    private void TakeOff(GUI3DObject item)
    {
        panel?.RemoveGUI3DObject(item);
        item.Object.Parent?.GetComponent<GUI3DPage>()?.RemoveGUIObject(item);
        item.Object.SetActive(false);
    }

    /// <summary>In-place quicksort by <see cref="GUI3DPage.Id"/>, ascending.</summary>
    private static void OrderPagesById(GUI3DPage[] objects, int lo, int hi)
    {
        while (lo < hi)
        {
            var i = lo;
            var j = hi;
            var pivot = objects[(lo + hi) / 2].Id;
            while (i <= j)
            {
                while (objects[i].Id < pivot)
                    i++;
                while (objects[j].Id > pivot)
                    j--;
                if (i <= j)
                {
                    (objects[i], objects[j]) = (objects[j], objects[i]);
                    i++;
                    j--;
                }
            }

            if (lo < j)
                OrderPagesById(objects, lo, j);
            lo = i;
        }
    }
}
