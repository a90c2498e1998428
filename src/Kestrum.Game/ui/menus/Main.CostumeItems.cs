/*
 * Dresses the player in items whose locks are kept in env1.lockItem. BindCostumeItems gives each
 * button CostumeItem.FirstNumber plus the item's index in CostumeItem.All, and the same index
 * finds the item's entry in env1.lockItem and its picture in LockItems, so all three must keep one
 * order. CostumeItemCommand takes such a number and either dresses the player through setLockItems
 * or asks about the advert. PutOn and TakeOff do the work on the player's node.
 */
namespace Kestrum;

// The title menu's list of items that an advert unlocks.
public sealed partial class Main
{
    public const int ItemLocked = 0, ItemUnlocked = 1;

    /// <summary>The lock on each item's button, in the order of <see cref="CostumeItem.All"/>.</summary>
    public Picture[] LockItems = [];

    public Artwork? LockSprite, UnLockSprite;

    /// <summary>Puts the item of that button number on the player; an accessory that is worn comes off.</summary>
    public void setLockItems(int b)
    {
        if (CostumeItem.Numbered(b) is not { } item) return;
        Character player = Character.ThePlayer;
        switch (item.Kind)
        {
            case CostumeItemKind.Hair:
                player.hairNo = item.Style;
                player.ApplyLook();
                break;
            case CostumeItemKind.Costume:
                player.cosNo = item.Style;
                player.ApplyLook();
                break;
            case CostumeItemKind.CatEars:
                TakeOff(ItemNames.CatEars, ItemNames.CatEars2);
                player.nekoMimi = player.nekoMimi == 1 ? 0 : 1;
                if (player.nekoMimi == 1) PutOn(item.Resource);
                break;
            case CostumeItemKind.Headphones:
                TakeOff(Models.Headphone);
                // The field holds the button's number, not 1, so another pair swaps at once: with
                // 12 worn, 13 gives 13, and 13 again gives 0.
                player.headphone = player.headphone == b ? 0 : b;
                if (player.headphone == b) PutOn(item.Resource);
                break;
            case CostumeItemKind.Headgear:
                TakeOff(item.Resource == Models.Helmet ? Models.PoliceCap : Models.Helmet);
                // A worn item ends the case here, so a second press only removes it; otherwise the
                // hats go before the new headgear is spawned.
                if (TakeOff(CanvasPaths.NameOf(item.Resource))) break;
                TakeOff(hats);
                PutOn(item.Resource);
                break;
            case CostumeItemKind.Hairband:
                if (!TakeOff(item.Resource)) PutOn(item.Resource);
                break;
        }
    }

    /// <summary>Shows on each item whether it is locked.</summary>
    public void ShowLocks()
    {
        // Zip stops at the shorter list, and a value other than 0 or 1 leaves the picture as it
        // was.
        foreach ((Picture picture, int value) in LockItems.Zip(env1.lockItem))
            picture.Artwork = value switch { ItemLocked => LockSprite, ItemUnlocked => UnLockSprite, _ => picture.Artwork };
    }

    private void BindCostumeItems()
    {
        Log.Info("lockitem=" + env1.lockItem.Length);
        Log.Info("lockitems=" + LockItems.Length);
        Node list = Scene.Require(CanvasPaths.CostumeItems);
        foreach ((int index, CostumeItem item) in CostumeItem.All.Index())
            Bind(list.Require($"{item.Name}/{CanvasPaths.ButtonName}"), ButtonGroup.CostumeItem, CostumeItem.FirstNumber + index);
    }

    private void CostumeItemCommand(int button)
    {
        if (CostumeItem.Numbered(button) == null) return;
        // Takes off the offset that BindCostumeItems added, which gives the index back.
        int value = env1.lockItem[button - CostumeItem.FirstNumber];
        Log.Info($"unlock:b={button} lockItem={value}");
        if (value == ItemUnlocked) setLockItems(button);
        if (value != ItemLocked) return;
        // Ask receives only the kind of question and its text, so the item's number is stored
        // first.
        KakuninVAR = button;
        Ask(Confirmation.UnlockItem, Texts.Pair("動画を見るとアイテムがもらえます\n見ますか？", "您可以在观看广告视频时获得该道具"));
    }

    private static void PutOn(string resource) => Character.ThePlayer.AcceEquip(Resources.Spawn(resource));

    /// <summary>Whether the player was wearing any of them.</summary>
    private static bool TakeOff(params string[] names)
    {
        // The search is finished for every name before anything is destroyed, and names that found
        // nothing are dropped.
        Node[] worn = [.. names.Select(name => FindActive(Character.ThePlayer.Node, name)).OfType<Node>()];
        foreach (Node accessory in worn) accessory.Destroy();
        return worn.Length > 0;
    }
}
