/*
 * Supplies the setting that the developer scenes share. Garden brings daylight, ground, paving and
 * planting, and then lets the scene add its own furniture; Camera and Legend return their nodes so
 * that a scene can chain more onto them. Girl and Boy give a Body that is not yet animated, and
 * Stand brings it to life, places it and returns its node. Anything that needs the Body itself
 * must therefore come before Stand.
 */
namespace Kestrum.Content;

/// <summary>What the developer scenes have in common: daylight, a garden, a camera, a legend and people to show.</summary>
internal static class Stage
{
    /// <summary>Half the side of the hedged garden.</summary>
    private const float Reach = 22;

    public static void Daylight()
    {
        Sky.Current = Skies.Day;
        Spots.Group(ScenePaths.Sun).Add(new Sun { CastsShadows = true }).Node.Euler = new Vector3(48, 35, 0);
    }

    /// <summary>A round, paved court on a lawn, with trees and a hedge about it.</summary>
    public static void Garden(float courtRadius, Action<Site>? furnish = null, Vector3 centre = default)
    {
        Daylight();
        // The furnishing runs inside the same placement as the garden, so its coordinates count
        // from the centre and not from the world's origin.
        Site.Raise("Garden", Materials.Outdoors, site => site.Put(centre, 0, _ =>
        {
            site.Mat(0, -Site.Lift, 0, 1600, 1600, Paint.Grass);
            // The lawn is drawn 1600 wide, but only the 44 by 44 square within the hedges is
            // solid. The slab is 1 thick from -1, so its top is at 0.
            site.Solid(0, -1, 0, 2 * Reach, 1, 2 * Reach);
            Court(site, courtRadius);
            // Border draws just the side at positive z; four quarter turns close the square.
            for (int side = 0; side < 4; side++) site.Put(0, 0, side * 90, Border);
            for (int i = 0; i < 300; i++) Tuft(site, courtRadius);
            furnish?.Invoke(site);
        }));
    }

    public static Node Camera(Vector3 position, Vector3 subject, float fieldOfView = 45)
    {
        var node = new Node(DevNames.Camera) { Position = position };
        node.LookAt(subject);
        return node.Add(new Camera { FieldOfView = fieldOfView }).Node;
    }

    /// <summary>Makes the canvas, with a card that names the scene and its keys.</summary>
    public static Node Legend(string title, params (string Keys, string Effect)[] rows)
    {
        const float Width = 380, Margin = 16, Row = 24, KeysWidth = 116;
        Node canvas = Widgets.NewCanvas();
        // The rows start at 44 and the card is 56 plus the rows high, which leaves 12 beneath
        // them: three rows end at 116 in a card of 128.
        Node card = canvas.AddPicture("Legend", Spot.TopLeft(Margin, Margin, Width, 56 + rows.Length * Row), Theme.Glass).Node;
        TextStyle plain = Theme.BodyLeft with { Size = 15, Color = Color.White };
        card.AddLabel("Title", Spot.TopLeft(Margin, 10, Width - 2 * Margin, 30), title, plain with { Size = 21, Bold = true });
        foreach ((int i, (string keys, string effect)) in rows.Index())
        {
            // Both labels use the same line. The effect is inset by KeysWidth, so a longer key
            // text would run into it.
            Spot line = Spot.TopLeft(Margin, 44 + i * Row, Width - 2 * Margin, Row);
            card.AddLabel("Keys", line, keys, plain with { Bold = true, Color = Paint.Yellow });
            card.AddLabel("Effect", line.Inset(KeysWidth, 0, 0, 0), effect, plain);
        }
        return canvas;
    }

    public static void AddFrameRate(this Node canvas)
    {
        // Plate and label share one spot; the plate is added first so that the text lies over it.
        canvas.AddPicture("Plate", Spot.TopRight(16, 16, 130, 44), Theme.Glass);
        canvas.AddLabel(DevNames.FrameRate, Spot.TopRight(16, 16, 130, 44), "",
            Theme.Title with { Color = Color.White, Align = new(0.5f) });
    }

    /// <summary>A girl in her uniform, without any of the game's rules in her.</summary>
    public static Body Girl(string name, int hairStyle, int hairColour)
    {
        Body body = EmptyHanded(Body.Girl(name));
        Node wig = Wigs.Build(hairStyle);
        MeshRenderer hair = wig.GetInChildren<MeshRenderer>(includeInactive: true)!;
        // One dye replaces each material, but the number of materials is kept, since the mesh has
        // a submesh for each.
        hair.Materials = [.. hair.Materials.Select(_ => Wigs.Dyes[hairColour])];
        HairFit.Hang(hairStyle, wig, body[HumanBone.Head], body[HumanBone.Chest]);
        return body;
    }

    public static Body Boy(string name) => EmptyHanded(Body.Boy(name));

    /// <summary>Animates a body, and stands it somewhere.</summary>
    public static Node Stand(this Body body, Vector3 position, float yaw)
    {
        Node node = body.Living(BonePhysics.Switchable).Animated(isPlayer: true).Node;
        node.SetPose(position, Quaternion.Euler(0, yaw, 0));
        return node;
    }

    /// <summary>
    /// The pen and chalk are switched off, not removed, so they can still be found under the hand.
    /// </summary>
    private static Body EmptyHanded(Body body)
    {
        foreach (Node thing in body[HumanBone.RightHand].Children.Where(child => child.Name is Bones.Pen or Bones.Chalk))
            thing.Active = false;
        return body;
    }

    /// <summary>
    /// Stacks discs that shrink by 1.2, each 0.002 higher than the last, so that the smaller ones
    /// show without flickering against those below. A radius of 4 gives 4, 2.8, 1.6 and 0.4; the
    /// next would be negative, and the loop ends.
    /// </summary>
    private static void Court(Site site, float radius)
    {
        site.Pole(0, -0.1f, 0, radius + 0.3f, 0.1f, Paint.Brick, 48);
        for (int ring = 0; radius - ring * 1.2f > 0.3f; ring++)
            site.Pole(0, -0.1f, 0, radius - ring * 1.2f, 0.102f + ring * 0.002f, ring % 2 == 0 ? Paint.Cream : Paint.Sand, 48);
    }

    private static void Border(Site site)
    {
        Plants.Hedge(site, 0, Reach, 2 * Reach);
        site.Solid(0, 0, Reach, 2 * Reach, 1.2f, 0.8f);
        foreach (float x in Room.Spread(2 * Reach, 8))
        {
            Plants.Cherry(site, x, Reach - 3, site.Between(1, 1.3f), sprays: 8);
            Plants.FlowerBed(site, x + 4, Reach - 2.5f, 3.5f, 1, Paint.Red, Paint.Yellow, Paint.White);
            Plants.Tree(site, x + 4, Reach + site.Between(4, 9), Paint.Leaf, site.Between(1.3f, 1.8f));
            // The conifers stand furthest out, so their x is stretched by 1.7 to fill the wider
            // view behind the hedge.
            Plants.Conifer(site, x * 1.7f, Reach + site.Between(12, 20), site.Between(1.4f, 2));
        }
    }

    private static void Tuft(Site site, float courtRadius)
    {
        // Picks a spot anywhere in the square and drops it if it is on the court. The paving's
        // brick edge ends at radius + 0.3, so 0.6 leaves a bare strip of 0.3. Fewer than 300 tufts
        // can result.
        var place = new Vector2(site.Between(-Reach, Reach), site.Between(-Reach, Reach));
        if (place.Length() > courtRadius + 0.6f) Plants.Tuft(site, place.X, place.Y);
    }
}
