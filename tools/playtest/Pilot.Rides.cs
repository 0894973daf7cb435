namespace Greenwarden.Playtest;

// The dragon, the plane and the cannon.
public sealed partial class Pilot
{
    const float BreathReach = 5.5f, MarchingAim = -5, WayPointReach = 0.5f, WallLifts = 0.05f;

    static DragonWarrior Dragon => DragonWarrior.Instance;
    static Vector2 PlaneAt => FlyPlane.Instance.ts.XY;

    /// <summary>Runs right into the dragon's gate and waits for its controls.</summary>
    public void BecomeDragon()
    {
        Step("become the dragon");
        Until(() => Dragon.UIdragon.Active, () => Steer(BtnsController.instance.Entity.Active ? 1 : 0), timeout: 40);
        Steer(0);
    }

    /// <summary>Holds the dragon's left (-1) or right (1) button, or neither.</summary>
    public void Stride(int way)
    {
        Hold(Key.A, RideUi.Left, way < 0);
        Hold(Key.D, RideUi.Right, way > 0);
    }

    /// <summary>
    /// Marches the dragon right to an x, or to its finish, breathing on whatever comes in reach on either side. The novice
    /// knows the finish by the dragon's controls going away.
    /// </summary>
    public void MarchTo(float x)
    {
        Step($"march to {x}");
        Until(() => AimAt(MarchingAim));
        Until(() => Dragon.gfxTrans.XY.X >= x || (IsNovice ? !Dragon.UIdragon.Active : Dragon.State == DragonWarrior.Finished), timeout: 300, meanwhile: () =>
        {
            var way = WayToFuel();
            Stride(way == 0 ? 1 : way);
            if (way != 0 && Dragon.isWayFace == way > 0 && Control(RideUi.Special) != null) Tap(Key.E, RideUi.Special);
        });
        Stride(0);
    }

    /// <summary>Marches to the finish and waits until the hero is back on his feet.</summary>
    public void MarchToFinish()
    {
        MarchTo(float.MaxValue);
        Until(() => Hero.Entity.IsActive && IsStanding);
    }

    /// <summary>Aims the dragon's head, spits a fireball, and waits until it has left.</summary>
    public void SpitFireball(float degrees)
    {
        Until(() => AimAt(degrees));
        Press(RideUi.Fire);
        Until(() => Dragon.isBullet);
    }

    /// <summary>Runs to the parked plane and boards it.</summary>
    public void BoardPlane()
    {
        RunTo(PlaneAt.X);
        Press(RideUi.Board);
        Until(() => FlyPlane.Instance.isRide, timeout: 1);
    }

    /// <summary>
    /// Flies through way-points with the gun held, loosing each rocket, and hanging back from enemies in the line of fire; the
    /// novice, from those that the screen shows.
    /// </summary>
    public void FlyThrough(params (float X, float Y)[] wayPoints)
    {
        foreach (var (x, y) in wayPoints)
        {
            Step($"fly to ({x}, {y})");
            Until(() => Vector2.Distance(PlaneAt, new(x, y)) < WayPointReach, () => FlyFiring(new(x, y)), timeout: 30 + MathF.Abs(x - PlaneAt.X));
        }
        CeaseFlying();
    }

    /// <summary>Shoots the padlocks off the airship's cage, from the open air on its left, and waits for the win.</summary>
    public void FreeTheCaptives()
    {
        Step("free the captives");
        while (Scene.Find(CaptivesAirship.Padlock) is { } padlock) Until(() => !padlock.IsAlive, () => FlyFiring(padlock.XY - new Vector2(6, 0)));
        CeaseFlying();
        Until(() => GameCtrl.isWin);
    }

    /// <summary>Pushes the flight stick toward a point for one tick's worth.</summary>
    public void FlyToward(Vector2 point)
    {
        var gap = point - PlaneWhenLanded;
        var push = new Vector2(Way(gap.X), Way(gap.Y));
        if (Setup.Keyboard)
        {
            Stride((int)push.X);
            PushUpright((int)push.Y);
        }
        else SendChange("flight", push, () => Touch(RideUi.Stick, push != default, push));
        if (IsNovice && push != pushing) pushes.Enqueue((lastDue, push));
        pushing = push;

        static int Way(float gap) => MathF.Abs(gap) < 0.2f ? 0 : MathF.Sign(gap);
    }

    /// <summary>Runs to the cannon and mounts it.</summary>
    public void MountCannon()
    {
        RunTo(Scene.Find<Cannon>()!.Entity.XY.X - 1);
        Press(RideUi.Board);
    }

    /// <summary>Mounts the cannon unless the hero is at it already, and shells the nearest sapper until the level is won.</summary>
    public void HoldCannon()
    {
        var cannon = Scene.Find<Cannon>()!;
        if (!cannon.isClickSwitch) MountCannon();
        Step("hold the cannon");
        var axle = cannon.cyrcle.XY;
        HashSet<Sapper> shelled = [];
        Until(() => GameCtrl.isWin, timeout: 35, meanwhile: () =>
        {
            var next = Scene.All<Sapper>().Except(shelled).Where(sapper => Sees(sapper.Entity)).MinBy(sapper => Vector2.Distance(sapper.Entity.XY, axle));
            if (next is null || !AimAt((next.Entity.XY - axle).Angle()) || Control(RideUi.Fire) is null) return;
            shelled.Add(next);
            Tap(Key.Space, RideUi.Fire);
        });
    }

    /// <summary>Works the aim slider toward an angle for one tick's worth; says whether it is there.</summary>
    public bool AimAt(float degrees)
    {
        if (Control(RideUi.Aim) is not Slider slider) return false;
        var gap = Math.Clamp(degrees, slider.Min, slider.Max) - slider.Value;
        var isThere = MathF.Abs(gap) < 1;
        if (Setup.Keyboard) PushUpright(isThere ? 0 : MathF.Sign(gap));
        else
        {
            var place = new Vector2(0, (slider.Value + gap - slider.Min) / (slider.Max - slider.Min) * 2 - 1);
            SendChange("aim", (isThere, place), () => Touch(RideUi.Aim, !isThere, place));
        }
        return isThere;
    }

    void PushUpright(int way)
    {
        SendChange("upright", way, () =>
        {
            SetKey(Key.W, way > 0);
            SetKey(Key.S, way < 0);
        });
    }

    void FlyFiring(Vector2 point)
    {
        Scene.Physics.OverlapBox(PlaneAt + new Vector2(6, 0), new(9, 0.25f), all: inSight);
        var isBarred = inSight.Any(collider => collider.Tag == Tags.Enemy && Sees(collider));
        FlyToward(isBarred ? point with { X = MathF.Min(point.X, PlaneAt.X) } : point);
        Hold(Key.Space, RideUi.Fire, true);
        Hold(Key.E, RideUi.Special, Control(RideUi.Special) != null);
    }

    void CeaseFlying()
    {
        FlyToward(PlaneAt);
        Hold(Key.Space, RideUi.Fire, false);
        Hold(Key.E, RideUi.Special, false);
    }

    /// <summary>The side on which the nearest unburnt thing within the dragon's reach lies, or 0.</summary>
    int WayToFuel()
    {
        var chest = Dragon.gfxTrans.XY + new Vector2(0, 1.5f);
        Scene.Physics.OverlapBox(chest, new(BreathReach * 2, 2.6f), all: inSight);
        var gaps = inSight.Where(collider => IsUnburnt(collider) && Sees(collider)).Select(collider => collider.Entity.XY.X - chest.X).ToList();
        return gaps.Count == 0 ? 0 : gaps.MinBy(MathF.Abs) < 0 ? -1 : 1;

        // A wall that the flame has lifted floats up; the novice sees it rise, the route's pilot knows it at once.
        bool IsUnburnt(Collider collider) => collider.Entity.Find<CorpsMember>() is { IsBurning: false } || collider.Entity.Find<TreeLevel9>() != null
            || collider.Entity.Find<Wall>() is { } wall && (IsNovice ? SeenVelocity(collider).Y < WallLifts : wall.rb.GravityScale > 0);
    }
}
