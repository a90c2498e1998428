/*
 * Builds the box as a stack of narrowing tiers under a padded top, with springboard and mat in
 * line along z. The drawn parts carry no collider of their own: one node on the items layer gets a
 * single box for the whole stack.
 */
namespace Kestrum.Content;

/// <summary>The gym's vaulting box, with its springboard behind and its mat ahead. A vault goes toward +z.</summary>
public static class VaultingBox
{
    private const int Tiers = 4;
    private const float TierHeight = 0.15f, Length = 0.8f;

    public static void Build(Site site)
    {
        for (int tier = 0; tier < Tiers; tier++)
        {
            // From the bottom up the widths are 0.75, 0.67, 0.59 and 0.51.
            float width = 0.75f - tier * 0.08f;
            site.Block(0, tier * TierHeight, 0, width, TierHeight - 0.012f, Length, Paint.Oak * (tier % 2 == 0 ? 1 : 1.08f));
            // Slightly longer than the tier, so the dark grip shows 0.01 beyond both ends.
            site.Block(0, tier * TierHeight + 0.05f, 0, 0.18f, 0.05f, Length + 0.02f, Paint.Walnut);
        }
        site.Cushion(0, Tiers * TierHeight - 0.02f, 0, 0.48f, 0.15f, Length + 0.02f, Paint.White);
        using (site.At(new Vector3(0, 0, -1.3f), pitch: -6)) site.Block(0, 0, 0.35f, 0.55f, 0.03f, 0.7f, Paint.Red);
        site.Block(0, 0, 1.8f, 1.3f, 0.035f, 2.4f, Paint.Blue);
        site.Shadow(0, 0, 0.75f, Length);

        Node box = site.Spot("/SCHOOL_ALL/Gym/" + ItemNames.VaultingHorse);
        box.Layer = Layers.Items;
        box.Add(new BoxCollider { Center = new(0, 0.36f, 0), Size = new(0.6f, 0.72f, Length) });
    }
}
