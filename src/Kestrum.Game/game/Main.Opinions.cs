using System.Runtime.CompilerServices;

namespace Kestrum;

// What changes the whole school's opinions at once. Neither is clamped.
public sealed partial class Main
{
    /// <summary>Shifts every other living school member's opinion of a slot, and shows the sum over its head.</summary>
    public void setAllReputation(int no2, float v)
    {
        if (no2 >= Slots.OpinionCount) return;
        float total = 0;
        foreach (Character member in SchoolMembers)
        {
            if (member.no == no2 || member.isDead) continue;
            member.reputation[no2] += v;
            total += v;
        }
        if (total > 0) Character.InSlot(no2)?.pointText($"+{total:0}评价", Color.White);
        if (total < 0) Character.InSlot(no2)?.pointText($"{total:0}评价", Color.Red);
    }

    /// <summary>
    /// Each hour opinions drift towards 0, those of the player fastest. The first hour to strike is the first bell's frame;
    /// compiled whole beforehand, the loop does not stop that frame to be compiled again halfway.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FadeOpinions()
    {
        foreach (Character observer in SchoolMembers)
        {
            if (observer.isDead || observer.isExit) continue;
            foreach (Character target in SchoolMembers)
            {
                if (target.isDead || target.isExit || target.no >= observer.reputation.Length) continue;
                observer.reputation[target.no] *= !target.IsPlayer ? 0.98f : observer.lover == target.no ? 0.95f : 0.93f;
            }
        }
    }
}
