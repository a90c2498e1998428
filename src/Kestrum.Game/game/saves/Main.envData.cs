namespace Kestrum;

public sealed partial class Main
{
    /// <summary>The settings and the player's look. The names and the order of the fields are the stored format.</summary>
    public sealed class envData
    {
        public const string Key = "env1";
        public const int LockItemCount = 50;

        public string uuid = Guid.NewGuid().ToString();

        /// <summary>Which pad axes turn the camera, 0..2.</summary>
        public int axis;
        public bool BloodOK;

        /// <summary>Zombies per game hour, 0..4.</summary>
        public int ZombieSpawn = 1;
        public int isCat = 1;
        public int playCount;
        public float rotateSpeed = 1;
        public float cameraSpeed = 1;
        public float autoCameraSpeed;
        public int sex;
        public int hairNo = 1;

        /// <summary>The hair is mirrored.</summary>
        public bool rev;
        public int hairColor;

        /// <summary>The glasses, 0 for none.</summary>
        public int megane;
        public int eyeColor;
        public int cosNo = Costume.GirlUniform;
        public int clubNo;

        /// <summary>The first-person view.</summary>
        public bool Fps;
        public int zombieKillerCount;

        /// <summary>1 for each slot that is a phone contact.</summary>
        public int[] email = new int[Slots.OpinionCount];

        /// <summary>1 for each costume item that is unlocked.</summary>
        public int[] lockItem = new int[LockItemCount];
        public string userName = "";

        /// <summary>Seconds left in which talk and kiss cool-downs run at double speed.</summary>
        public float greenTimer;

        /// <summary>Blood stains the player's clothes.</summary>
        public bool BloodOK2;

        /// <summary>Others may start chats with the player.</summary>
        public bool autoTalk;
        public int quality = 1;
        public bool autoCam;
        public bool shadow;

        /// <summary>How many armed girls the cast has, 0..5.</summary>
        public int polMax = 2;
        public string chatUserName = "";
        public int chatRoomNo;
        public string uniqueStr = "";
        public int ghostMax = 5;
        public string loverName = "";
        public bool chatOnOff;
        public int model;

        /// <summary>The volumes of music and of effects.</summary>
        public float vol1 = 1, vol2 = 1;
        public bool outline;

        public envData Copy()
        {
            var copy = (envData)MemberwiseClone();
            (copy.email, copy.lockItem) = ([.. email], [.. lockItem]);
            return copy;
        }

        internal envData Repaired()
        {
            uuid ??= Guid.NewGuid().ToString();
            (userName, loverName) = (userName ?? "", loverName ?? "");
            (chatUserName, uniqueStr) = (chatUserName ?? "", uniqueStr ?? "");
            Repair.Look(ref sex, ref model, ref hairNo, ref hairColor, ref megane, ref eyeColor, ref cosNo);
            Repair.Within(ref clubNo, Club.None, Club.Basketball);
            Repair.Within(ref axis, 0, RightStickLayouts.Length - 1);
            Repair.Within(ref ZombieSpawn, 0, MaxZombieSpawn, 1);
            Repair.Within(ref isCat, 0, 1, 1);
            Repair.Within(ref playCount, 0, int.MaxValue - 1);
            Repair.Within(ref rotateSpeed, float.MinValue, float.MaxValue, 1);
            Repair.Within(ref cameraSpeed, 0.1f, 1.6f, 1);
            Repair.Within(ref autoCameraSpeed, float.MinValue, float.MaxValue, 0);
            Repair.Within(ref zombieKillerCount, 0, int.MaxValue / 2);
            Repair.Within(ref greenTimer, -1, float.MaxValue, 0);
            Repair.Within(ref quality, LowQuality, HighQuality, 1);
            Repair.Within(ref polMax, 0, MostArmedGirls, 2);
            Repair.Within(ref chatRoomNo, 0, RoomNames.Length - 1);
            Repair.Within(ref ghostMax, FewestGhosts, MostGhosts, 5);
            Repair.Within(ref vol1, 0, 1, 1);
            Repair.Within(ref vol2, 0, 1, 1);
            Repair.Table(ref email, Slots.OpinionCount, 0, 1, 0);
            Repair.Table(ref lockItem, LockItemCount, 0, 1, 0);
            return this;
        }
    }
}
