namespace Kestrum;

public sealed partial class Main
{
    // The game's sound clips, filled in by the scene and known by the numbers that the rules give them. The music and the
    // footsteps go only to the hooks below, so the scene leaves them empty.

    /// <summary>A rifle, shotgun, rocket, machine-pistol or helicopter shot.</summary>
    public SoundClip? se1;

    /// <summary>A pistol or revolver shot, and any shot of somebody other than the player.</summary>
    public SoundClip? se2;

    /// <summary>Two girls' screams, and a boy's.</summary>
    public SoundClip? se3, se4, se28;

    /// <summary>A zombie hurt.</summary>
    public SoundClip? se5;

    /// <summary>A hit landing.</summary>
    public SoundClip? se6;

    /// <summary>A gun reloaded.</summary>
    public SoundClip? se9;

    /// <summary>The till: the store, a zombie sold, a vending machine.</summary>
    public SoundClip? se11;

    /// <summary>A toilet flushed.</summary>
    public SoundClip? se12;

    /// <summary>The footstep loops, walking and running.</summary>
    public SoundClip? se31, se14;

    /// <summary>A zombie eating.</summary>
    public SoundClip? se15;

    /// <summary>The music of the moods: zombies, capture, calm, the sea.</summary>
    public SoundClip? se17, se18, se19, se32;

    /// <summary>The music of a game over or an arrest.</summary>
    public SoundClip? se20;

    /// <summary>A zombie's growl.</summary>
    public SoundClip? se21;

    /// <summary>Every confirmed prompt and menu action.</summary>
    public SoundClip? se22;

    /// <summary>Drinking, and eating.</summary>
    public SoundClip? se23, se24;

    /// <summary>The engine loop of the scooter, the yacht and the car.</summary>
    public SoundClip? se25;

    /// <summary>The cat's miaow.</summary>
    public SoundClip? se26;

    /// <summary>A punch, a kick or a vault.</summary>
    public SoundClip? se27;

    /// <summary>The flame gun, a fire, the incinerator lit.</summary>
    public SoundClip? se33;

    /// <summary>An explosion.</summary>
    public SoundClip? se34;

    /// <summary>The helicopter's loop.</summary>
    public SoundClip? se35;

    /// <summary>The main camera's two sources: music, and the footstep loop.</summary>
    public SoundSource? audioSource, audioSource2;

    /// <summary>The mood that music would follow.</summary>
    public Mood BGMmode;

    public enum Mood { Calm, Capture, Zombies, Sea }

    // Hooks for sound, music and an online service, which a host could fill. The rules call the sound and music hooks and some
    // of the online ones at the moments that they name; none has an effect here, and sounds are played by Character.playSound.
    public void playSound(SoundClip? clip) { }

    public void playBGM(SoundClip? clip) { }

    public void playSoundLoop2(SoundClip? clip) { }

    public void stopSound2() { }

    public void webChat(string name, string text) { }

    public void webPosSend(string name, Vector3 pos) { }

    public void webCmdSend(string myName, string targetName, string text) { }

    public void webPosSendNow(string name) { }

    public void _share() { }
}
