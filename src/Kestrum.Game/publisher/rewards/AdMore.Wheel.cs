using static Kestrum.FrontEndNames;

namespace Kestrum;

// The lucky wheel.
public sealed partial class AdMore
{
    public const float SectorDegrees = 45;

    private const float SpinSeconds = 8, FullSpeed = 10_000;

    /// <summary>The coins in each sector.</summary>
    public static readonly int[] 抽奖金币 = [35, 40, 20, 5, 10, 25, 30, 15];

    /// <summary>The wheel's panel, and the block with the wheel and its buttons.</summary>
    public Node 抽奖 = null!, 主抽奖 = null!;

    /// <summary>
    /// The speed factor over the spin, 0..1, filled in by the scene. It must not end at zero, or the wheel stops short.
    /// </summary>
    public Func<float, float> curve = static _ => 0.01f;

    /// <summary>The spin's step, while the wheel turns.</summary>
    public Action? a;

    public bool isMoving;

    /// <summary>The sector that was drawn.</summary>
    public int r = -1;

    /// <summary>The sector for a draw from 0 to 100.</summary>
    public static int SectorOf(int draw) =>
        draw switch { >= 96 => 1, >= 86 => 0, >= 76 => 6, >= 66 => 5, >= 56 => 2, >= 11 => 7, >= 4 => 4, _ => 3 };

    public void raffleInit()
    {
        抽奖 = Node.Require(Raffle);
        主抽奖 = 抽奖.Require(WheelBlock);
        OnClick(主抽奖, Close, () => isMoving = false);
        OnClick(主抽奖, Claim, Spin);
        OnClaim(抽奖, isDouble => PayClaim(抽奖, 抽奖金币[r], isDouble, PrizeClaimed));
    }

    /// <summary>Offers the prize.</summary>
    public void InveteFun() => 抽奖.Require(Claim).Active = true;

    private void Spin()
    {
        if (isMoving) return;
        isMoving = true;
        CancelCalls(nameof(InveteFun));
        int draw = Rng.Range(0, 101);
        r = SectorOf(draw);
        float curTime = 0, targetR = r * SectorDegrees;
        Log.Info("随机到 " + draw);
        Log.Info($"{抽奖金币[r]}抽奖金币，目标值{targetR}");
        MyHelper.FindChild<Label>(抽奖, Prize)!.Text = 抽奖金币[r] + "金币";
        Node wheel = 主抽奖.Require(Wheel);
        a = () =>
        {
            float progress = curTime / SpinSeconds;
            curTime += Time.Delta;
            wheel.Rotate(0, 0, Time.Delta * curve(progress) * progress * FullSpeed);
            if (curTime <= SpinSeconds || MathF.Abs(Maths.DeltaAngle(wheel.LocalEuler.Z, targetR)) > SectorDegrees / 2) return;
            (isMoving, a) = (false, null);
            CallLater(nameof(InveteFun), 2);
        };
    }
}
