/*
 * Adds the zombie's states to the body layer and links them with the living ones through the
 * Zombie switch. It needs idle and atLiberty filled beforehand, and leaves undead for AddActs,
 * which gives zombies their flinch.
 */
namespace Kestrum.Content;

public sealed partial class PeopleGraph
{
    /// <summary>The rules keep a zombie's "speed" at 0, so a crawler's own pace tells whether it moves.</summary>
    private static readonly Condition Advancing = new(AnimatorGraph.Pace, 0.06f, float.MaxValue);
    /// <summary>
    /// The gap between 0.03 and 0.06 keeps a crawler from flickering between states: at 0.045
    /// neither condition holds, and it stays as it is.
    /// </summary>
    private static readonly Condition Halted = new(AnimatorGraph.Pace, float.MinValue, 0.03f);

    private AnimatorState[] undead = [];

    private void AddZombies()
    {
        AnimatorState stand = body.Add(AnimState.ZomIdle, ZombieClips.Idle);
        AnimatorState walk = body.Add(
            AnimState.ZomWalk, new Blend(AnimatorGraph.Pace, (0.7f, ZombieClips.Shamble), (2.4f, ZombieClips.Chase)));
        AnimatorState sprawl = body.Add(AnimState.ZomCrawlIdle, ZombieClips.Sprawl);
        AnimatorState crawl = body.Add(AnimState.ZomCrawl, ZombieClips.Crawl);
        AnimatorState bite = body.Add(AnimState.ZomAttack, ZombieClips.Bite), meal = body.Add(AnimState.ZomEat, ZombieClips.Meal);
        // Bite and meal are left out, so they are not broken off when Zombie goes off; they return
        // to stand first, and stand leads to idle.
        undead = [stand, walk, sprawl, crawl];

        foreach (AnimatorState human in atLiberty) human.To(stand, Usual, On(AnimParam.Zombie));
        foreach (AnimatorState zombie in undead)
        {
            zombie.To(idle, Usual, Off(AnimParam.Zombie));
            zombie.To(bite, Quick, On(AnimParam.ZomAttack));
            zombie.To(meal, Settling, On(AnimParam.ZomEat));
        }
        bite.To(meal, Settling, On(AnimParam.ZomEat));
        EndIn(bite, ZombieClips.Bite, stand);
        meal.To(stand, Settling, Off(AnimParam.ZomEat));

        stand.To(sprawl, Settling, On(AnimParam.ZomCrawl));
        stand.To(walk, Usual, On(AnimParam.ZomWalk));
        // A walking zombie drops straight into the crawl and a standing one into the sprawl, but
        // both get up through stand.
        walk.To(crawl, Settling, On(AnimParam.ZomCrawl));
        walk.To(stand, Usual, Off(AnimParam.ZomWalk));
        sprawl.To(stand, Settling, Off(AnimParam.ZomCrawl));
        sprawl.To(crawl, Usual, Advancing);
        crawl.To(stand, Settling, Off(AnimParam.ZomCrawl));
        crawl.To(sprawl, Usual, Halted);
    }
}
