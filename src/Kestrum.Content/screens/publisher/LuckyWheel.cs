/*
 * Builds the hidden wheel dialog: a disc with a coloured sector and a label for each entry of the
 * coin table, a pointer, two buttons and two nested dialogs. Add puts it together; Face and the
 * labels both get their directions from Towards, which keeps numbers and sectors aligned. Nothing
 * here turns the wheel: Speed only gives a rate for a progress, from 0.506 at 0 by way of 0.131 at
 * 0.5 to 0.006 at 1.
 */
using static Kestrum.FrontEndNames;

namespace Kestrum.Content;

/// <summary>The wheel's panel.</summary>
internal static class LuckyWheel
{
    private const float Radius = 200;

    /// <summary>The rules stop the wheel as it enters its sector's range; drawn this much early, that is the sector's middle.</summary>
    private const float Lead = 20;

    private static readonly Color[] Colours = [Theme.Coral, Theme.Amber, Theme.Teal, Theme.Sky];
    private static readonly Drawing Pointer = new(new(40, 48), [new Stroke("M2 2h36L20 46z", Theme.Ink), new Stroke("M2 2h36L20 46z", Color.White, 3)]);

    /// <summary>Fast early on, and down to a creep at the end.</summary>
    public static float Speed(float progress) => 0.006f + 0.5f * MathF.Pow(1 - Maths.Clamp01(progress), 2);

    public static Node Add(Node root)
    {
        Node panel = root.AddSurface(Raffle, Spot.Fill, Theme.Scrim), block = panel.AddBox(WheelBlock, Spot.Fill);
        var sheet = Sheet.Centered(block, 520, 610);
        sheet.Title("幸运转盘", Icons.Star, Theme.Amber);
        // The side of 420 is twice Face's Hub of 210, so one drawing unit is one layout unit and
        // labels placed by Radius land on their sectors.
        Spot middle = sheet.Rest(lastRow: 58) with { Size = new Vector2(2 * Radius + 20) };
        Node wheel = block.AddPicture(Wheel, middle, Face()).Node;
        foreach ((int sector, int coins) in AdMore.抽奖金币.Index())
        {
            Vector2 at = Towards(sector, 0, 0.7f * Radius);
            Label label = wheel.AddLabel("Prize", Spot.Center(90, 50).Moved(at.X, at.Y), $"{coins}", new TextStyle { Size = 38, Bold = true });
            // Opposite in sign to the angle in Towards, so that the text's top points away from
            // the hub: sector 0 lies at -20 degrees and turns by +20.
            label.Node.Rotate(0, 0, Lead - sector * AdMore.SectorDegrees);
        }
        // A child of the block, not of the wheel, so it stays at the top of the rim when the wheel
        // turns.
        block.AddPicture("Pointer", middle.Moved(0, -Radius) with { Size = new(40, 48) }, Pointer);
        Spot[] cells = sheet.Cells(58, 1, 2);
        block.AddButton(Close, cells[0], Close, Icons.Close).Closes(panel);
        block.AddButton(Claim, cells[1], "开始抽奖", Icons.Play, Theme.Primary);
        FrontEnd.AddClaimDialog(panel, Prize, "");
        panel.AddNotice(PrizeClaimed, PrizeClaimed, "金币已到账");
        panel.Active = false;
        return panel;
    }

    /// <summary>From the hub, with y down; sectors follow each other clockwise.</summary>
    private static Vector2 Towards(int sector, float offset, float distance)
    {
        // Zero degrees is straight up. Offsets of -0.5 and 0.5 give a sector's two edges, 0 its
        // middle.
        float angle = (sector + offset) * AdMore.SectorDegrees - Lead;
        return new Vector2(Maths.Sin(angle), -Maths.Cos(angle)) * distance;
    }

    private static Drawing Face()
    {
        // The margin of 10 holds the outer half of the rim's stroke, 6 of its 12.
        const float Hub = Radius + 10;
        IEnumerable<Stroke> sectors = AdMore.抽奖金币.Select((_, sector) =>
        {
            Vector2 from = Towards(sector, -0.5f, Radius), to = Towards(sector, 0.5f, Radius);
            // The line to the first edge is relative to the hub, but the arc's end is absolute,
            // hence the added Hub there.
            return new Stroke($"M{Hub} {Hub}l{from.X:F1} {from.Y:F1}A{Radius} {Radius} 0 0 1 {Hub + to.X:F1} {Hub + to.Y:F1}z", Colours[sector % Colours.Length]);
        });
        return new Drawing(new Vector2(2 * Hub), [.. sectors, new(Svg.Circle(Hub, Hub, Radius), Theme.Ink, 12), new(Svg.Circle(Hub, Hub, 30), Color.White)]);
    }
}
