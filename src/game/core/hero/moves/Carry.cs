namespace Greenwarden.Game;

/// <summary>Picks up the block that a ray sensor reports, holds it at a hand anchor, and puts it down again.</summary>
public sealed class Carry : Manager<Carry>
{
    public RaySensor hitsRight = null!, hitsLeft = null!;
    public Entity btnCarry = null!, right = null!, left = null!, hand = null!;

    /// <summary>The buttons that are hidden while carrying.</summary>
    public Entity[] Btns = [];

    public Animator anim = null!;

    /// <summary>The ledge zone of the last block put down, which is hidden for a moment so that it doesn't catch the hero.</summary>
    public Entity? grabClimb;

    public bool isCarry, isRight, isLeft;

    public void TouchRight() => (btnCarry.Active, isRight, isLeft) = (true, true, false);

    public void TouchLeft() => (btnCarry.Active, isRight, isLeft) = (true, false, true);

    public void LostTouch()
    {
        if (!isCarry) btnCarry.Active = isRight = isLeft = false;
    }

    /// <summary>Picks up, or puts down.</summary>
    public void Carring()
    {
        if (isCarry && hitsLeft.Detected is [var block, ..])
        {
            if (!GameCtrl.isDead)
            {
                if (PlaceToLetGo(block.Get<BlockV2>()) is not { } spot) return;
                block.Position = spot.WithZ(0);
            }
            block.Get<BlockV2>().SetHeld(false);
            block.SetParent(Room2.Live?.Entity);
            if (Room2.Live is null) grabClimb = block.Get<BlockV2>().grabClimbs;
        }
        if (grabClimb != null)
        {
            grabClimb.Active = false;
            After(0.5f, waitingActiveGrab);
        }

        isCarry = !isCarry;
        PlayerCtrlV2.instance.anim.Set(AnimKeys.IsCarring, isCarry);
        anim.Set(AnimKeys.State, isCarry ? 1 : 0);
        hand.Active = isCarry;
        hitsRight.Enabled = hitsLeft.Enabled = !isCarry;
        foreach (var button in Btns) button.Active = !isCarry;
    }

    /// <summary>Drops what is carried.</summary>
    public void lostCarryPlaceBlocks()
    {
        if (!isCarry) return;
        Carring();
        LostTouch();
    }

    public void waitingActiveGrab() => grabClimb?.Active = true;

    protected override void OnFrame()
    {
        if (isCarry && isRight) Hold(hitsRight);
        if (isCarry && isLeft) Hold(hitsLeft);
    }

    /// <summary>Held against rock, the block comes back toward his chest rather than sink into it.</summary>
    const float NearestHold = -0.3f;

    void Hold(RaySensor sensor)
    {
        if (sensor.Detected is not [var block, ..]) return;
        var anchor = PlayerCtrlV2.instance.sr.FlipX ? left : right;
        var held = block.Get<BlockV2>();
        held.SetHeld(true);
        block.SetParent(anchor);
        var (middle, way, reach) = Reach(anchor);
        var offset = held.RoomAlong(middle, way, reach, NearestHold) ?? reach;
        block.Position = (middle + new Vector2(way * offset, 0)).WithZ(0);
    }

    /// <summary>Where the block goes down: ahead if it has room there clear of him, and otherwise at his feet behind him.</summary>
    Vector2? PlaceToLetGo(BlockV2 block)
    {
        var hero = PlayerCtrlV2.instance;
        var (middle, way, reach) = Reach(PlayerCtrlV2.instance.sr.FlipX ? left : right);
        var clear = hero.normalCol.Bounds.Width / 2 + block.Entity.Get<BoxCollider>().Size.X / 2 + 0.02f;
        foreach (var side in new[] { way, -way })
            if (block.RoomAlong(middle, side, reach, clear) is { } offset) return middle + new Vector2(side * offset, 0);
        return null;
    }

    /// <summary>The point level with the hands over his middle, the way that he faces, and how far ahead the hands are.</summary>
    static (Vector2 Middle, float Way, float Reach) Reach(Entity hands)
    {
        var middle = PlayerCtrlV2.instance.Entity.XY with { Y = hands.XY.Y };
        var ahead = hands.XY.X - middle.X;
        return (middle, MathF.Sign(ahead), MathF.Abs(ahead));
    }
}

/// <summary>The parent of the blocks that the hero puts down.</summary>
public sealed class Room2 : Manager<Room2>;

/// <summary>A block that can be carried, and that goes back to its place while the hero is dead.</summary>
public sealed class BlockV2 : Component
{
    /// <summary>The block's ledge zone.</summary>
    public Entity? grabClimbs;

    /// <summary>The block goes back only if its entity has this name.</summary>
    public string nameObj = "";

    public Vector2 oldPostion;
    public Entity? oldParent;

    const float Step = 0.05f;

    /// <summary>
    /// How far from a point, along one way, the block first has room clear of the ground, searched from a reach back to a
    /// nearest offset; null if it has none. Let go inside a wall, it would be lost.
    /// </summary>
    internal float? RoomAlong(Vector2 from, float way, float reach, float nearest)
    {
        var size = Entity.Get<BoxCollider>().Size * 0.96f;
        for (var offset = reach; offset >= nearest - Step / 2; offset -= Step)
            if (Scene.Physics.OverlapBox(from + new Vector2(way * offset, 0), size, LayerMatrix.Mask(Layers.Ground)) is null) return offset;
        return null;
    }

    /// <summary>A block in the hand neither falls nor jostles its bearer.</summary>
    internal void SetHeld(bool isHeld)
    {
        var body = Entity.Get<Body>();
        (Entity.Get<BoxCollider>().Enabled, body.Enabled, body.Velocity) = (!isHeld, !isHeld, default);
    }

    protected override void OnStart() => (oldPostion, oldParent) = (Entity.XY, Entity.Parent);

    protected override void OnFrame()
    {
        if (Entity.Name != nameObj || !GameCtrl.isDead) return;
        Carry.instance.lostCarryPlaceBlocks();
        Entity.SetParent(oldParent);
        Entity.Position = oldPostion.WithZ(0);
    }
}
