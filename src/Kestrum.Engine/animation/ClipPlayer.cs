namespace Kestrum.Engine;

/// <summary>Plays one named clip at a time, for figures that need no state machine.</summary>
public sealed class ClipPlayer : Component
{
    private readonly AnimatorGraph graph = new();
    private readonly Armature rig;
    private Animator? animator;
    private Clip? playing;
    private double startedAt;

    public ClipPlayer(Armature rig, params Clip[] clips)
    {
        (this.rig, Clips) = (rig, clips);
        AnimatorLayer layer = graph.AddLayer();
        foreach (Clip clip in clips) layer.Add(clip.Name, clip);
    }

    public IReadOnlyList<Clip> Clips { get; }

    /// <summary>The clip of that name, or null.</summary>
    public Clip? Find(string name)
    {
        for (int i = 0; i < Clips.Count; i++)
            if (Clips[i].Name == name) return Clips[i];
        return null;
    }

    public bool IsPlaying(string name) =>
        playing?.Name == name && (playing.Loops || Time.Now - startedAt < playing.Seconds);

    /// <summary>Starts the clip unless it is playing already; an unknown name does nothing.</summary>
    public void Play(string name) => CrossFade(name, 0);

    public void CrossFade(string name, float seconds = 0.3f)
    {
        if (IsPlaying(name) || Find(name) is not { } clip) return;
        if (animator == null)
        {
            animator = Node.Add(new Animator(graph));
            animator.Bind(rig);
        }
        (playing, startedAt, animator.Enabled) = (clip, Time.Now, true);
        animator.CrossFade(name, seconds);
    }

    /// <summary>Freezes the figure if that clip is the one playing.</summary>
    public void Stop(string name)
    {
        if (animator != null && IsPlaying(name)) (playing, animator.Enabled) = (null, false);
    }
}
