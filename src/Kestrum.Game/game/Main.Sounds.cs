namespace Kestrum;

public sealed partial class Main
{
    /// <summary>The game's sound clips, filled in by the scene.</summary>
    public SoundClip? se, se1, se2, se3, se4, se5, se6, se7, se8, se9, se10, se11, se12, se13, se14, se15, se16, se17, se18,
        se19, se20, se21, se22, se23, se24, se25, se26, se27, se28, se29, se30, se31, se32, se33, se34, se35;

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
