/*
 * Carries out the player's purchases and the sale of a dragged zombie. A step returns false when
 * the player is in no position to trade, and true once it has claimed the frame, whether or not
 * money moved. The store, the evening counter and the vending machines charge through Buys, while
 * cafe dishes and display goods compare the money themselves. Trades at the store also need a
 * clerk from FindClerk. Random food goes straight into the hand, whereas cafe and display goods
 * are copies made by Fetch and handed to TakeShortly.
 */
namespace Kestrum;

// Everything that the player can buy, and the zombies that the store buys.
public sealed partial class Character
{
    private const float CounterReach = 0.6f;

    /// <summary>A clerk serves only while within this of the store's counter.</summary>
    private const float ClerkAtCounterWithin = 2;

    /// <summary>The medicines' names on the shelf, by kind.</summary>
    private static readonly (string First, string Second)[] ShelfNames =
    [
        ("毒薬", "毒物"), ("蘇生薬", "存活液体"), ("睡眠薬", "睡眠液"), ("ゾンビ薬", "僵尸液体"), ("利尿薬", "利尿剂"), ("抗ゾンビ薬", "防僵尸液体"),
    ];

    private static string NobodyServes => Texts.Pair("店員がいないので\n買えない", "因为没有店员,你不能买");

    /// <summary>
    /// The second text shows a hundredth of the yen price as dollars, without trailing zeros: 150
    /// would read $1.5.
    /// </summary>
    private static string FoodPrompt =>
        Phrase.Pair($"(A)食品を買う({Money.FoodPrice}円)", $"(A)购买食物(${Money.FoodPrice / 100.0:0.##})");

    /// <summary>
    /// Worked out anew on each read, so a clerk who dies or walks off stops serving at once.
    /// </summary>
    private Character? ClerkOnDuty =>
        InSlot(Main.shopperNo) is { isDead: false } clerk && clerk.DistanceTo(shop) <= ClerkAtCounterWithin ? clerk : null;

    public void Earn(int yen)
    {
        money += yen;
        pointText("+" + Money.Text(yen), Color.Yellow);
    }

    /// <summary>
    /// Doesn't check the purse. Callers compare money with the price first, or it would go below
    /// zero.
    /// </summary>
    public void Pay(int yen)
    {
        money -= yen;
        pointText(Money.Minus(yen), Color.Red);
    }

    /// <summary>The prompt of a vending machine, which puts the drink out on its shelf. False when it is out of reach.</summary>
    public bool autoBender(Node? ob, string name)
    {
        if (!IsNear(ob, 1)) return false;
        if (Buys(Phrase.Pair($"(A){name}を買う", $"(A)购买 "), Money.FoodPrice, null))
        {
            // The drink is put into the scene, not into the hand, so it still has to be picked up.
            Resources.Spawn(ItemCatalog.PathOf(name), ob.Position + Vector3.Up * 0.5f);
        }
        return true;
    }

    /// <summary>
    /// Stops at the first machine in reach, so a single frame shows the prompt of one machine at
    /// most.
    /// </summary>
    private bool VendingStep() =>
        HasEmptyHand
        && (autoBender(drink, ItemNames.Cola) || autoBender(drink2, ItemNames.WaterBottle) || autoBender(drink3, ItemNames.Cola));

    private bool SellZombieStep()
    {
        if (!IsNear(shop, CounterReach) || InSlot(isDrag) is not { IsZombie: true } body) return false;
        // The special price for a ZombieGirl applies only outside Main.English; there she brings
        // the ordinary one.
        int price = body.type == CharacterType.ZombieGirl && !Main.English ? Money.ZombieGirlPrice : Money.ZombiePrice;
        if (FindClerk() is not { } clerk) return true;
        showActionText1(Phrase.Pair($"(A)ゾンビを売る(+{price}円)", $"(A)卖僵尸(+${price / 100.0:0.##})"));
        if (!main.buttonA()) return true;
        playSound(main.se11);
        clerk.Say("ありがとう\n買い取りました", "谢谢");
        clerk.Trigger(AnimParam.Greet);
        // Only the player's money changes. Unlike a purchase through Buys, the sale leaves the
        // clerk's own money as it was.
        Earn(price);
        makeDeadbodyToExit(isDrag);
        Uncrouch();
        return true;
    }

    private bool MagazineStep()
    {
        if (!IsNear(shop, CounterReach) || !isAimWeapon()) return false;
        string prompt = Phrase.Pair(
            $"(A)弾丸を買う({Money.MagazinePrice}円)", $"(A)购买子弹(${Money.MagazinePrice / 100.0:0.##})");
        // Without a clerk, Buys is never reached, so its prompt can't replace the message from
        // FindClerk and nothing is charged.
        if (FindClerk() is not { } clerk || !Buys(prompt, Money.MagazinePrice, clerk)) return true;
        // The character and the held weapon each keep a count, and both must rise together. If the
        // held thing has no weapon component, only the character's does.
        magazine++;
        if (holdItem.OrNull()?.Get<weapon>() is { } gun) gun.magazine++;
        return true;
    }

    private bool StoreFoodStep()
    {
        if (!HasEmptyHand || !IsNear(shop, CounterReach)) return false;
        if (FindClerk() is not { } clerk || !Buys(FoodPrompt, Money.FoodPrice, clerk)) return true;
        main.SetMissionComplete(Mission.BuySweet);
        TakeRandomFood();
        return true;
    }

    private bool EveningFoodStep()
    {
        // Gives null instead of throwing where the scene has fewer points than this index.
        Node? counter = main.points.ElementAtOrDefault(Points.FoodCounter);
        if (!HasEmptyHand || !IsNear(counter, CounterReach)) return false;
        // This counter has its own keeper, who must be alive and within 2.5 of it; the store's
        // clerk doesn't count.
        if (InSlot(Slots.CrowdVendor) is not { isDead: false } keeper || !keeper.IsNear(counter, 2.5f))
        {
            showActionText1(Texts.Pair("店員がいないので\n買えない", "因为没有店员，你不能买"));
        }
        else if (Buys(FoodPrompt, Money.FoodPrice, null)) TakeRandomFood();
        return true;
    }

    private bool CafeDishStep()
    {
        // Too little money returns false here, so the dish shows no prompt and later steps may
        // run, whereas Buys would say what is lacking.
        if (!HasEmptyHand || pickupItemObj == null || pickupItemObj.Tag != Tags.CafeFood || money < Money.FoodPrice) return false;
        if (!Offer(Phrase.Pair($"(A){pickupItemObj.Name}を選ぶ(cafe)", $"(A)选择 (咖啡馆)"))) return true;
        TakeShortly(Fetch(ItemCatalog.PathOf(pickupItemObj.Name)), pickupItem);
        Pay(Money.FoodPrice);
        return true;
    }

    private bool ShopDisplayStep()
    {
        if (!HasEmptyHand || !IsProposed(ItemNames.ShopDisplay) || pickupBuy == null) return false;
        buy offer = pickupBuy;
        string price = Money.Text(offer.price);
        bool isMedicine = offer.itemName == ItemNames.Medicine;
        // Only a medicine of a listed kind gets a label; the range check guards the lookup. Kind
        // 2, for example, gives 睡眠薬 or 睡眠液.
        string label = isMedicine && offer.no >= 0 && offer.no < ShelfNames.Length
            ? Texts.Pair(ShelfNames[offer.no].First, ShelfNames[offer.no].Second)
            : "";
        if (money < offer.price) showActionText1(Phrase.Pair($"お金が足りない({price})", $"钱不够({price})"));
        else if (Offer(Phrase.Pair($"(A){(isMedicine ? label : offer.itemName)}を買う({price})", $"(A)购买 {label}({price})")))
        {
            Node item = Fetch(ItemCatalog.PathOf(offer.itemName));
            // The spawned copy takes its kind from the offer and is marked as filled. Its name is
            // the label in the language of the moment.
            if (item.Get<Medicine>() is { } medicine) (medicine.name, medicine.no, medicine.empty) = (label, offer.no, false);
            // Subtracted directly and not through Pay, so no red amount appears.
            money -= offer.price;
            TakeShortly(item, offer.no);
        }
        return true;
    }

    /// <summary>The store's clerk; without one the prompt line says so.</summary>
    private Character? FindClerk()
    {
        // Shows the message itself, so a caller that gets null need only return true to keep the
        // frame.
        if (ClerkOnDuty == null) showActionText1(NobodyServes);
        return ClerkOnDuty.OrNull();
    }

    /// <summary>Shows the offer or what it lacks, and takes the money on A.</summary>
    private bool Buys(string prompt, int price, Character? seller)
    {
        // Having exactly the price is enough: 150 buys at 150 and leaves 0. The result is true
        // only in the frame of payment, so callers hand over goods once per press.
        bool affordable = money >= price;
        showActionText1(affordable ? prompt : Phrase.Pair($"所持金が足りない({Money.Text(price)})", $"钱不够({Money.Text(price)})"));
        if (!affordable || !main.buttonA()) return false;
        playSound(main.se11);
        Pay(price);
        // With no seller the money leaves the player and goes to nobody.
        if (seller == null) return true;
        seller.money += price;
        seller.Trigger(AnimParam.Greet);
        return true;
    }

    /// <summary>A new one of what is on display, resting there until the hand takes it.</summary>
    private Node Fetch(string resource)
    {
        // Needs a current proposal, which both callers check first. It spawns a second thing, so
        // the one on display stays.
        Node item = Resources.Spawn(resource, pickupItemObj!.Position, pickupItemObj.Rotation);
        Immobilise(item);
        return item;
    }

    private void TakeRandomFood()
    {
        ItemRecord food = ItemCatalog.Menu[Rng.Range(0, ItemCatalog.Menu.Length)];
        // The number comes from the menu record, since this food was never proposed and pickupItem
        // doesn't describe it.
        TakeInHand(Resources.Spawn(ItemCatalog.PathOf(food.Name), Position), food.No);
    }
}
