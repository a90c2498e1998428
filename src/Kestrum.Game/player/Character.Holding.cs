using System.Diagnostics.CodeAnalysis;

namespace Kestrum;

// What a character carries: one thing in the hand, and one stowed on the body.
public sealed partial class Character
{
    /// <summary>The foods' names by item number.</summary>
    public static readonly string[] foods = [.. ItemCatalog.Foods.Select(food => food.Name)];

    /// <summary>The thing in the hand, and the one stowed.</summary>
    public Node? holdItem, holdItem2;

    /// <summary>Their <see cref="ItemNo"/>. The hand's is given up first while its thing is being dropped or eaten.</summary>
    public int isItemHave = ItemNo.None, isItemHave2 = ItemNo.None;

    /// <summary>What the pickup sensor proposes, with whichever record it carries.</summary>
    public int pickupItem = ItemNo.None;
    public Node? pickupItemObj;
    public Medicine? pickupMed;
    public chair? pickupChair;
    public buy? pickupBuy;

    /// <summary>The syringe last taken in hand.</summary>
    public Syringe? syr;

    public bool HasEmptyHand => isItemHave == ItemNo.None && holdItem == null;

    public static bool isFoods([NotNullWhen(true)] Node? ob) =>
        ob != null && ob.Name != ItemNames.Medicine && Array.IndexOf(foods, ob.Name) >= 0;

    public static bool isDrink([NotNullWhen(true)] Node? ob) =>
        ob != null && ob.Name is ItemNames.Cola or ItemNames.WaterBottle or ItemNames.Milk;

    [MemberNotNullWhen(true, nameof(holdItem))]
    public bool Holds(string name) => holdItem != null && holdItem.Name == name;

    [MemberNotNullWhen(true, nameof(holdItem2))]
    public bool Stows(string name) => holdItem2 != null && holdItem2.Name == name;

    /// <summary>What is carried over the head, whether as the hand's item or the stowed one.</summary>
    public CarriedOverhead? OverheadLoad() =>
        holdItem != null && holdItem.Get<CarriedOverhead>() is { } held ? held
        : holdItem2 != null ? holdItem2.Get<CarriedOverhead>()
        : null;

    /// <summary>In the hand, or stowed.</summary>
    public bool Carries(Node thing) => thing == holdItem || thing == holdItem2;

    /// <summary>Makes a thing the hand's item, and puts it there.</summary>
    public void TakeInHand(Node item, int number)
    {
        (holdItem, isItemHave) = (item, number);
        itemEquipRightHand(item);
    }

    /// <summary>Makes a thing the stowed item, and puts it there.</summary>
    public void Stow(Node item, int number)
    {
        (holdItem2, isItemHave2) = (item, number);
        itemEquipTorso(item);
    }

    /// <summary>Forgets the hand's item, which has gone elsewhere.</summary>
    public void EmptyHand() => (holdItem, isItemHave) = (null, ItemNo.None);

    /// <summary>Forgets a thing that has gone elsewhere, whether it was in the hand or stowed.</summary>
    public void Forget(Node? thing)
    {
        if (holdItem == thing) EmptyHand();
        if (holdItem2 == thing) (holdItem2, isItemHave2) = (null, ItemNo.None);
    }

    public void DestroyHeldItem()
    {
        holdItem.OrNull()?.Destroy();
        EmptyHand();
    }

    /// <summary>Called half a second into the stoop, when the hand has reached the thing.</summary>
    public void itemPickup()
    {
        if (holdItem != null) itemEquipRightHand(holdItem);
    }

    /// <summary>Fastens a thing where the hand's item is carried. The caller keeps the record of it.</summary>
    public void itemEquipRightHand(Node ob)
    {
        if (Node.IsWithin(ob))
        {
            Node.SetParent(null);
            if (ob.Name == busName) isBus = false;
        }
        Immobilise(ob);
        if (ob.Name == ItemNames.Cart) PushCart(ob);
        else Fasten(ob, Grips.InHand(ob.Name, HasSecondRig));
        if (ob.Name == ItemNames.Rifle) ob.LocalScale = new Vector3(0.9f);
    }

    /// <summary>Fastens a thing where the second item is carried. The caller keeps the record of it.</summary>
    public void itemEquipTorso(Node ob)
    {
        Immobilise(ob);
        if (playerTorso != null) Fasten(ob, Grips.Stowed(ob.Name, HasSecondRig));
    }

    /// <summary>Takes a thing out of the physics. Its collider only senses then, so that it shoves nobody.</summary>
    public static void Immobilise(Node item)
    {
        if (item.Get<RigidBody>() is not { } body) return;
        body.IsKinematic = true;
        if (item.Get<Collider>() is { } collider) collider.IsTrigger = true;
    }

    private void Fasten(Node item, Grip grip)
    {
        Node? bone = grip.Bone switch
        {
            GripBone.RightHand => playerRightHand,
            GripBone.LeftHand => playerLeftHand,
            GripBone.Head => playerHead,
            _ => playerTorso,
        };
        if (bone == null) return;

        // Keeping its size in the world stops a thing from growing a little with every tall bearer.
        item.SetParent(bone);
        (item.LocalPosition, item.LocalEuler) = (grip.Position, grip.Euler);
        if (item.Name == ItemNames.AnimalMask) UpdateStatusName();
    }

    private void PushCart(Node cart)
    {
        cart.SetParent(Node);
        (cart.LocalPosition, cart.LocalRotation) = (new Vector3(0, -0.022f, 0.81f), Quaternion.Identity);
        BikeRightGrip = FindDeep(cart, ItemNames.RightGrip)!;
        BikeLeftGrip = FindDeep(cart, ItemNames.LeftGrip)!;
        BikeRightGrip.LocalPosition = new Vector3(0.179f, 1.097f, -0.531f);
        BikeLeftGrip.LocalPosition = new Vector3(-0.183f, 1.095f, -0.537f);
    }
}
