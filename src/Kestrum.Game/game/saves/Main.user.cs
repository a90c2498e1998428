namespace Kestrum;

public sealed partial class Main
{
    /// <summary>One saved game; its tables go by slot. The names and the order of the fields are the stored format.</summary>
    public sealed class user
    {
        public const int Size = Slots.OpinionCount;

        public int day;
        public int ZombieSpawn = 1;
        public bool noZombie;

        /// <summary>-1 where the slot held no school member. Nothing reads these three.</summary>
        public int[] type = new int[Size], fname = new int[Size], lname = new int[Size];

        /// <summary>Element i * 70 + j is slot i's opinion of slot j.</summary>
        public float[] reputation = new float[Size * Size];
        public bool[] isDead = new bool[Size], isExit = new bool[Size];
        public int[] money = new int[Size];
        public float[] inteli = new float[Size];
        public int[] lover = [.. Enumerable.Repeat(Slots.None, Size)];

        // The player's look and club.
        public int sex;
        public int hairNo = 1;
        public bool rev;
        public int hairColor, megane, eyeColor;
        public int cosNo = Costume.GirlUniform;
        public int clubNo, model;

        public static string KeyOf(int saveSlot) => saveSlot == 1 ? "p1" : "p2";

        /// <summary>A copy of all that loading reads.</summary>
        public user Copy()
        {
            var copy = (user)MemberwiseClone();
            (copy.type, copy.fname, copy.lname) = (new int[Size], new int[Size], new int[Size]);
            (copy.reputation, copy.isDead, copy.isExit) = ([.. reputation], [.. isDead], [.. isExit]);
            (copy.money, copy.inteli, copy.lover) = ([.. money], [.. inteli], [.. lover]);
            return copy;
        }

        internal user Repaired()
        {
            const int Vast = 1_000_000_000;
            Repair.Look(ref sex, ref model, ref hairNo, ref hairColor, ref megane, ref eyeColor, ref cosNo);
            Repair.Within(ref clubNo, Club.None, Club.Basketball);
            Repair.Within(ref day, 0, Vast / 10);
            Repair.Within(ref ZombieSpawn, 0, MaxZombieSpawn, 1);
            Repair.Table(ref reputation, Size * Size, -Vast, Vast, 0);
            Repair.Table(ref isDead, Size, false);
            Repair.Table(ref isExit, Size, false);
            Repair.Table(ref money, Size, 0, Vast, 0);
            Repair.Table(ref inteli, Size, 0, Vast, 0);
            Repair.Table(ref lover, Size, Slots.None, Size - 1, Slots.None);
            return this;
        }
    }
}
