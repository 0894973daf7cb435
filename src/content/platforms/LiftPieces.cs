using static Greenwarden.Content.Machinery;

namespace Greenwarden.Content;

/// <summary>Things to ride up and down. Each deck is 3 wide about x, and may rest on a floor; stand it 1.6 from the cliff that it serves.</summary>
public static class LiftPieces
{
    /// <summary>The name of the on-screen button of a <see cref="ButtonLift"/>.</summary>
    public const string LiftButton = "Lift";

    /// <summary>Rises while its button, or W, is held. Let go, it waits 2 seconds and sinks.</summary>
    public static platformTest ButtonLift(this LevelBuilder level, float x, float bottom, float top)
    {
        var shaft = level.Scene.Add("Button Lift", x, bottom + Sill);
        shaft.Rack(0, top - bottom);
        var deck = shaft.Child("Deck").Deck("winchDeck");
        deck.Add(new Body { Kind = BodyKind.Kinematic });
        // It only ever nears its target, which is therefore set above the landing.
        var lift = deck.Add(new platformTest
        { Up = shaft.Child("Up", 0, top - bottom + 0.5f), Down = shaft.Child("Down"), speedUp = 0.7f, speedDown = 0.9f, newPosition = shaft.XY });
        var screen = level.Scene.Add("Lift Controls").Screen(CanvasLayers.Controls).Hidden();
        var button = screen.RoundButton(LiftButton, Ui.Icons["up"], GeneralSetting.IsKeyboardMode ? -100 : -350, 215, 116, Anchor.BottomRight).WithKey(Key.W, Key.Up);
        (button.Pressed, button.Released) = (lift.touchDown, lift.touchUp);
        deck.WhenTrodden(() => screen.Active = true, () => screen.Active = false);
        deck.Rumbles(() => button.IsHeld && !lift.stop);
        return lift;
    }

    /// <summary>
    /// Rests out of reach at the top. Standing on the plate brings it down to the bottom, and standing on the lift takes it up again.
    /// Left alone it creeps up 0.6 a second, so keep the plate within 12 of it.
    /// </summary>
    public static PlatformSwitch PlateLift(this LevelBuilder level, Point plate, float x, float bottom, float top)
    {
        var shaft = level.Scene.Add("Plate Lift", x, top);
        var (deck, socket) = (shaft.Carriage("planks"), level.Scene.Add("Plate", plate.X, plate.Y));
        var lift = shaft.Add(new PlatformSwitch
        {
            audio = WinchOf(deck),
            platform = deck,
            oldPostionPlatform = shaft,
            btnSwitch = socket.Child("Button"),
            pointUpBtn = socket,
            pointDownBtn = socket.Child("Pressed", 0, -0.14f),
            speedBtn = 0.6f,
            speedPlatform = 3,
            speedPlatformDown = 3,
        });
        lift.btnSwitch.Show(Sheet["plate"], Orders.Props - 1);
        socket.Show(Sheet["socket"], Orders.Props);
        socket.Trigger(1, 0.3f, y: 0.15f);
        socket.WhenTrodden(lift.PlayerTouchBtn, lift.LostPlayerTouchBtn);
        deck.WhenTrodden(lift.PlayerTouchPlatform, lift.LostPlayerTouchPlatform);
        shaft.Suspend(deck, 3.4f);
        shaft.EndStop(deck, new(0, 0.02f), Vector2.UnitY, lift.PlatformTouchUpGround, lift.LostPlatformTouchUpGround);
        shaft.EndStop(deck, new(0, bottom - top + 2 * Sill), -Vector2.UnitY, lift.PlatformTouchDownGround, lift.LostPlatformTouchDownGround);
        return lift;
    }

    /// <summary>Two decks on one rope, level at y. The one stood on sinks, by the drop at most, and the other rises as far.</summary>
    public static Renewal PulleyPair(this LevelBuilder level, float leftX, float rightX, float y, float drop = 2.5f) =>
        level.Renewing(new("Pulley", frame =>
        {
            var (span, height) = (rightX - leftX, drop + 3.4f);
            var (left, right) = (frame.Carriage("planks"), frame.Carriage("planks", span));
            var pulley = frame.Add(new HangPlatform { leftPlatform = left, rightPlatform = right, speedleft = 1.5f, speedRight = 1.5f, audio = WinchOf(frame) });
            left.WhenTrodden(pulley.attachPlayerleft, pulley.lostAttachPlayerleft);
            right.WhenTrodden(pulley.attachPlayerRight, pulley.lostAttachPlayerRight);
            frame.EndStop(left, new(0, -drop), -Vector2.UnitY, pulley.attachGroundLeft, pulley.lostAttachGroundLeft);
            frame.EndStop(right, new(span, -drop), -Vector2.UnitY, pulley.attachGroundRight, pulley.lostAttachGroundRight);
            frame.Tiled(Sheet["beam"], new(-0.8f, height), new(span + 0.8f, height), Orders.Props - 2);
            frame.Suspend(left, height);
            frame.Suspend(right, height);
        }), leftX, y);

    /// <summary>A deck on a rope that goes up or down while stood on, and stays for good at its end. Leave no way to fall back.</summary>
    public static Renewal Hoist(this LevelBuilder level, float x, float from, float to) => level.Renewing(new("Hoist", frame =>
    {
        var deck = frame.Carriage("planks");
        var hoist = deck.Add(new PlatformWood { toUp = to > from, toDown = to < from, speed = 3 });
        deck.WhenTrodden(hoist.toRunMove, hoist.toStopMove);
        deck.Rumbles(() => hoist.isMove && hoist.Enabled);
        frame.EndStop(deck, new(0, to - from + (to > from ? -Sill : Sill)), new(0, to - from), (Action)hoist.stopUp + hoist.stopDown);
        frame.Suspend(deck, MathF.Max(0, to - from) + 3.4f);
    }), x, from + Sill);

    /// <summary>A stone deck that makes one trip, in any direction, when the hero reaches its middle. Leave no way to fall back.</summary>
    public static Renewal StoneLift(this LevelBuilder level, Point from, Point to) => level.Renewing(new("Stone Lift", shaft =>
    {
        var (deck, target) = (shaft.Carriage("rune"), shaft.Child("Target", to.X - from.X, to.Y - from.Y));
        var zone = deck.Child("Middle", 0, 0.1f).Marked(layer: Layers.Sensor);
        zone.Trigger(0.8f, 0.2f);
        var lift = zone.Add(new ElevatorLevel3 { elevator = deck, target = target });
        deck.Rumbles(() => lift.isTrigger && deck.Position != target.Position);
    }), from.X, from.Y + Sill);

    /// <summary>A cage 3.2 high that shuts on the hero and takes him to its other end, as often as he likes. It comes to him if he is left behind.</summary>
    public static Elevator CageLift(this LevelBuilder level, float x, float from, float to)
    {
        var (shaft, low, high) = (level.Scene.Add("Cage Lift", x, Sill), MathF.Min(from, to), MathF.Max(from, to));
        var cabin = shaft.Carriage("cage", 0, from);
        var bars = cabin.Child("Bars").Marked(layer: Layers.Ground);
        var lift = cabin.Add(new Elevator
        {
            doorOpen = Sheet["barsOpen"],
            doorClose = Sheet["barsShut"],
            door = bars.Show(Sheet["barsOpen"], Orders.Hero + 1),
            doorColider = bars.Add(new PolygonCollider(
                new(-1.5f, 0), new(-1.3f, 0), new(-1.3f, 2.6f), new(1.3f, 2.6f), new(1.3f, 0), new(1.5f, 0), new(1.5f, 2.9f), new(-1.5f, 2.9f))),
            light = cabin.Child("Shade", 0, 2.8f).Add(new LightBlocker(DeckWidth, 0.3f)),
            ElevatorDown = from < to,
        });
        lift.openDoor();
        // The floor between the bars, so that it starts wherever he stands in the cage, and only once he is at least half inside;
        // closing bars push such a hero the rest of the way in.
        lift.sensorForPlayer = cabin.HeroSensor("Floor", new(-1.3f + Heroes.Width / 2, 0, 1.3f - Heroes.Width / 2, 0.1f), () =>
        {
            lift.closeDoor();
            lift.move(Up: lift.ElevatorDown);
        });
        cabin.Rumbles(() => lift.IsMoving);
        shaft.Rack(low, high + 3.6f);
        shaft.EndStop(cabin, new(0, high - Sill), Vector2.UnitY, lift.isStopMoveUp);
        shaft.EndStop(cabin, new(0, low + Sill), -Vector2.UnitY, lift.isStopMoveDown);
        Landing(low, isUpper: false);
        Landing(high, isUpper: true);
        return lift;

        void Landing(float y, bool isUpper)
        {
            var landing = shaft.Child("Landing", 0, y + 0.5f).Marked(layer: Layers.Sensor);
            landing.Trigger(10, 1);
            landing.Add(new ElevatorLanding { elevator = lift, isUpper = isUpper });
        }
    }

    static AudioSource WinchOf(Entity machine)
    {
        var source = machine.Child("Motor").Speaker(Winch);
        source.PlaysOnEnable = false;
        return source;
    }
}
