namespace Kestrum;

public sealed partial class Main
{
    /// <summary>The missions' progress. The names and the order of the fields are the stored format.</summary>
    public sealed class missionData
    {
        public const string Key = "mis1";
        public const int Open = 0, RewardDue = 1, Rewarded = 2;
        private const int Size = 50;

        /// <summary>The mission points collected.</summary>
        public int GP = 50;

        /// <summary>Each mission's state.</summary>
        public int[] locked = new int[Size];

        internal missionData Repaired()
        {
            Repair.Within(ref GP, 0, int.MaxValue / 2);
            Repair.Table(ref locked, Size, Open, Rewarded, Open);
            return this;
        }
    }
}
