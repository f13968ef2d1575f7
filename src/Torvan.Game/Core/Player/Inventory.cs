/*
 * Keeps the player's items as a plain list of entries, to which InventoryService adds what is
 * bought.
 */
using System.Diagnostics.CodeAnalysis;

namespace Torvan.Game.Core.Player;

public enum ItemType { Paintings }

public sealed record InventoryItem(ItemType ItemType, string ItemId, int Count);

public sealed class Inventory
{
    public List<InventoryItem> Items { get; set; } = [];

    /// <summary>
    /// Entries are not merged: adding the same id twice with a count of 1 leaves two entries, not
    /// one with a count of 2.
    /// </summary>
    public void AddItem(ItemType itemType, string itemId, int count) => Items.Add(new(itemType, itemId, count));

    /// <summary>Whether any of the item is owned, whatever the count asked for.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "The paint and car shops ask with a count, though owning one is enough.")]
    public bool HaveItem(ItemType itemType, string itemId, int count) =>
        Items.Find(item => item.ItemType == itemType && item.ItemId == itemId) is { Count: > 0 };
}

public sealed class InventoryService
{
    [Inject] public required IPlayerModel playerModel { get; init; }

    /// <summary>
    /// Only adds the item; no coins are taken here. The inventory is read from the player on each
    /// call because Reset replaces the object.
    /// </summary>
    public void BuyItem(ItemType itemType, string itemId, int count) => playerModel.Inventory.AddItem(itemType, itemId, count);
}
