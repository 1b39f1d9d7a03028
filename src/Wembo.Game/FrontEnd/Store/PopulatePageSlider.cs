using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// Fills a page slider with a card for every visible catalogue item of one type, once when the screens start, and
/// keeps the cards in step with purchases made anywhere: an owned item may turn into another kind of card, or leave.
/// </summary>
public class PopulatePageSlider : Component, IGUI3DInit
{
    /// <summary>The store card's template; it carries a <see cref="ShopItem"/>.</summary>
    public SceneObject? ShopItemTemplate;

    /// <summary>The card owned items get instead, when set with <see cref="BehaviourType"/>.</summary>
    public SceneObject? ItemTemplate;

    /// <summary>The catalogue type shown: "avatar", "chapter", "skill", "power"; several separated by ";" share one
    /// slider, each type's items in catalogue order after the type before.</summary>
    public string Type = "";

    /// <summary>Item tags to keep, separated by ";"; empty keeps all.</summary>
    public string TagFilter = "";

    /// <summary>Class name of the card component taken from <see cref="ItemTemplate"/>.</summary>
    public string BehaviourType = "";

    /// <summary>The screen transition whose start shows the first page again.</summary>
    public GUI3DTransition? transition;

    public Vector3 ItemScale = Vector3.One;

    public bool HidePurchasedItem;

    private GUI3DObject?[]? items;
    private GUI3DPageSlider? pageSlider;
    private string[]? tags;
    private Store? store;

    /// <summary>The cards, indexed like the filtered items; skipped items leave their entry empty.</summary>
    public IReadOnlyList<GUI3DObject?> Items => items ?? [];

    public void Init()
    {
        store = Store.Instance;
        store.PurchaseSuccessEvent += OnPurchase;
        Populate();
        if (transition != null)
            transition.TransitionStartEvent += OnTransitionStart;
    }

    protected override void OnDestroy()
    {
        if (store != null)
            store.PurchaseSuccessEvent -= OnPurchase;
        if (transition != null)
            transition.TransitionStartEvent -= OnTransitionStart;
    }

    /// <summary>Fills the slider from the catalogue.</summary>
    public void Populate()
    {
        if (TagFilter.Length != 0)
            tags = TagFilter.Split(';');
        pageSlider = GetComponent<GUI3DPageSlider>();
        var list = new List<ItemInfo>();
        foreach (var type in Type.Split(';'))
            list.AddRange(Store.Instance.GetItemsByType(type) ?? []);
        if (HidePurchasedItem)
            list.RemoveAll(static i => i.Purchased);
        if (list.Count == 0)
            return;
        items = new GUI3DObject?[list.Count];
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            if (!IsVisible(item) || (tags != null && Array.IndexOf(tags, item.Tag) < 0))
                continue;
            var card = item.Purchased && item.Enabled && BehaviourType.Length != 0 && ItemTemplate != null
                ? CreateItem(item, BehaviourType, ItemTemplate)
                : CreatePageSliderItem<ShopItem>(item, ShopItemTemplate);
            items[i] = card;
            if (card == null)
                continue;
            card.Transform.LocalScale = ItemScale;
            pageSlider?.AddItem(card);
        }

        pageSlider?.Refresh();
        pageSlider?.ResetVisibility();
    }

    /// <summary>Empties the slider, destroying the cards.</summary>
    public void Clear(bool clearItems)
    {
        foreach (var child in Transform.Children)
            SceneObject.Destroy(child.Object);
        if (clearItems && items != null)
        {
            for (var i = 0; i < items.Length; i++)
            {
                if (items[i] is { } card)
                    pageSlider?.RemoveItem(card);
                items[i] = null;
            }
        }

        pageSlider?.Clear();
        items = null;
    }

    public ShopItem? GetShopItemById(int itemInfoId)
    {
        if (items == null)
            return null;
        foreach (var card in items)
        {
            if (card is ShopItem shop && shop.Item?.Id == itemInfoId)
                return shop;
        }

        return null;
    }

    public virtual GUI3DObject? CreateItem(ItemInfo itemInfo, string type, SceneObject? template)
    {
        if (template == null)
            return null;
        var clone = SceneObject.Instantiate(template, Object);
        PageSliderItem? card = null;
        var found = new List<PageSliderItem>();
        clone.GetComponents(found);
        foreach (var each in found)
        {
            if (each.GetType().Name == type)
                card = each;
        }

        card?.Create(itemInfo);
        return card;
    }

    public virtual T? CreatePageSliderItem<T>(ItemInfo itemInfo, SceneObject? template) where T : PageSliderItem
    {
        if (template == null)
            return null;
        var card = SceneObject.Instantiate(template, Object).GetComponent<T>();
        card?.Create(itemInfo);
        return card;
    }

    private static bool IsVisible(ItemInfo item) => item.VisibilityBehaviour switch
    {
        "ALWAYS_INVISIBLE" => false,
        "INVISIBLE_WHEN_IT_WAS_PURCHASED" => !item.Purchased,
        "INVISIBLE_WHEN_IT_WAS_NOT_PURCHASED" => item.Purchased,
        _ => true,
    };

    private void OnPurchase(ItemInfo item)
    {
        if (items == null)
            return;
        ShopItem? shown = null;
        foreach (var card in items)
        {
            if (card is ShopItem shop && shop.Item == item)
            {
                shown = shop;
                break;
            }
        }

        if (shown == null)
            return;
        if (ItemTemplate != null && BehaviourType.Length != 0)
        {
            if (CreateItem(item, BehaviourType, ItemTemplate) is { } replacement)
                pageSlider?.ReplaceItem(shown, replacement);
        }
        else
            shown.Purchased();

        if (item.Purchased && HidePurchasedItem)
            pageSlider?.RemoveItem(shown);
    }

    private void OnTransitionStart(GUI3DOnTransitionStartEvent e)
    {
        if (Object.ActiveInHierarchy && pageSlider != null)
            pageSlider.ResetVisibility();
    }
}
