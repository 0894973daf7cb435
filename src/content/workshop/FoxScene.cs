/*
 * Sets up a fox who runs and jumps across islands, with no attack. The template builds the body,
 * then the feet, the animator and the touch buttons, all bound to one FoxPlayer. The animator
 * reads that player's parameters and in turn calls back into it when the hurt and death clips
 * reach their marks. The plan lays out the course and ends at an arch to the backdrop scene.
 */
namespace Greenwarden.Content;

/// <summary>The fox, who only runs and jumps, on platforms above the clouds.</summary>
public static class FoxScene
{
    public static readonly Template Hero = new("Fox Hero", container =>
    {
        var body = OwnHeroes.AddBody(container, "animals/fox.svg", height: 1.1f);
        // The speed is divided by the length of a tick, so this field isn't on the same scale as
        // Heroes.JumpSpeed and the two can't be compared directly.
        var fox = body.Add(new FoxPlayer { jumpSpeed = Heroes.JumpSpeed / Engine.TickSeconds });
        // Needs the fox already added to his body, because it hangs the feet on hero.Entity.
        OwnHeroes.AddFeet(fox);
        Animate(body.Add<Animator>(), fox);
        var buttons = OwnHeroes.AddControls(container);
        buttons.Left(fox.MobileMoveLeft, fox.MobileStop);
        buttons.Right(fox.MobileMoveRight, fox.MobileStop);
        buttons.Jump(fox.MobileJump);
    });

    public static readonly ScenePlan Plan = LevelBuilder.Plan(Words.Yard.Fox.English, Hero, Heights.Day, new(0, -6, 72, 18), level =>
    {
        level.Titled(Words.Yard.Fox);
        level.Start(4, 0);
        level.Ground(-2, 12, 0);
        level.Sign(8, 0, Words.Yard.FoxHint);
        // Islands are four wide, with gaps of 2 to 3 between them. The hardest leap is from 27 to
        // 34: it starts at 31, crosses 3 and climbs from 1 to 4, which is what the second jump is
        // for.
        foreach (var (x, y) in new Point[] { (14, 1), (20.5f, 2.5f), (27, 1), (34, 4), (41, 2.5f) })
        {
            level.Island(x, x + 4, y);
            level.CoinArc((x + 0.7f, y + 0.9f), (x + 3.3f, y + 0.9f), 3, rise: 0.4f);
        }
        // Carries the fox over the widest gap, between the last island's end at 45 and the ground
        // at 58.
        level.Shuttle((47.5f, 2), (55.5f, 2));
        level.Place(Pickups.Emerald, 36, 8.5f);
        level.Ground(58, 74, 1);
        level.WayOn(68, 1, Words.Yard.Backdrop);
    });

    static void Animate(Animator anim, FoxPlayer fox)
    {
        // One pose serves three states; the double jump adds a spin to it, and the fall tilts body
        // and tail the other way.
        var leap = new Clip(0.2f).Turn("body", 0, 16).Turn("foreF", 60).Turn("foreB", 45).Turn("hindF", -55).Turn("hindB", -40).Turn("tail", 0, 25);
        // Returns a test that reads the parameter anew at each call, not a value fixed while the
        // states are being added.
        Func<bool> When(string parameter) => () => anim.GetBool(parameter);
        void Hop() => fox.Entity.Get<AudioSource>().PlayOnce(OwnHeroes.Hop);
        anim.Add("idle", Quadruped.Idle, 0);
        // The player is switched off on entry, so he can't be steered while dying; stopDie is then
        // called from the clip's mark.
        anim.Add("die", Quadruped.Die, () => GameCtrl.isDead).OnEnter(() => fox.Enabled = false).At(1, fox.stopDie);
        anim.Add("hurt", new Clip(0.3f).Fade(Clip.Root, 1, 0.3f, 1), When(AnimKeys.IsHurt)).At(1, fox.stopHurt);
        anim.Add("double jump", leap.Lasting(0.35f).Spin("body", -1), When(HeartsHero.IsDoubleJump)).OnEnter(Hop);
        anim.Add("jump", leap, When(AnimKeys.IsJump)).OnEnter(Hop);
        anim.Add("fall", leap.Turn("body", 8, -16).Turn("tail", 10, -20), When(FoxPlayer.IsFall));
        anim.Add("run", Quadruped.Run, When(FoxPlayer.IsRun));
    }
}
