namespace Greenwarden.Playtest;

public sealed partial class Pilot
{
    /// <summary>The sea shot leaves this many degrees to the left of the swimmer's heading.</summary>
    const float HarpoonSkew = 10;

    /// <summary>Runs one way off the bank until the hero swims.</summary>
    public void Dive(int way = 1)
    {
        Step("dive");
        Until(() => Hero.isSeaSwimming, () => Steer(way));
        Steer(0);
        Tick(2);
    }

    /// <summary>Swims in a straight line until the hero's middle is at a point, or a ledge catches him.</summary>
    public void SwimTo(float x, float y)
    {
        Step($"swim to ({x}, {y})");
        var target = new Vector2(x, y);
        Until(() => Vector2.Distance(Hero.Entity.XY, target) < 0.3f || IsHanging, () => Paddle(target - Hero.Entity.XY),
            timeout: 10 + Vector2.Distance(Hero.Entity.XY, target));
        Paddle(default);
    }

    /// <summary>Heads for a point that may be moving, and fires one sea shot at it.</summary>
    public void SwimAndShoot(Func<Vector2> target)
    {
        Step("shoot under water");
        void Aim() => Paddle(Maths.Direction((target() - Hero.posSeaBullet.XY).Angle() - HarpoonSkew));
        if (IsNovice)
        {
            // He can't see the harpoon's reload: he presses, and presses again until a shot leaves.
            var shotBefore = Hero.bullet;
            Until(() => Hero.bullet != shotBefore, () =>
            {
                Aim();
                Shoot();
            }, timeout: 3);
            Paddle(default);
            return;
        }
        Until(() => Hero.isCanClickMouserRight);
        var lastShot = Hero.bullet;
        Aim();
        Shoot();
        Until(() => Hero.bullet != lastShot, Aim, timeout: 2);
        Paddle(default);
    }

    /// <summary>Swims to the ledge on the corner of a bank, and climbs out.</summary>
    public void ClimbOut(float x, float y)
    {
        SwimTo(x, y - 1.2f);
        PullUp();
    }

    /// <summary>Swims in a direction, or stops, until told otherwise.</summary>
    public void Paddle(Vector2 way)
    {
        // The further off the mouse is, the faster he swims.
        const float mouseDistance = 10;
        if (!Setup.Keyboard) Send(() => Touch(HeroControls.Stick, way != default, way.Unit()));
        else
        {
            var (view, from, reach) = (Camera.Main.View, Hero.Entity.XY, mouseDistance);
            while (reach > 1 && !view.Contains(from + way.Unit() * reach)) reach -= 0.5f;
            var point = from + way.Unit() * reach;
            // The hand goes to the pixel where the point was seen, wherever the view has gone by then.
            var pixel = Camera.Main.ToScreen(point);
            Send(() => Engine.Input.MoveMouse(pixel));
        }
    }
}
