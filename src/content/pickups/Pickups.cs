/*
 * Builds the templates for things the hero collects or touches, each a recipe that fits an entity
 * with its picture, trigger zone, sound and controller. Coin makes the single coins, and Bundle
 * sets such coins in moving holders, so that drops and chests reuse them unchanged. The
 * controllers decide what a touch does; the templates only wire them up.
 */
using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>Coins, the potion, the checkpoint, and what enemies drop. A coin's value is in its name, so place coins; don't spawn them.</summary>
public static class Pickups
{
    /// <summary>
    /// Static fields are set in the order they are written. The coins take their sounds, and the
    /// drops their coins, at once, so each must stay below what it uses.
    /// </summary>
    static readonly Sound Ting = Sound.Effect("coin", 0.25f, Chime(0.06f, 0.2f, 1319, 1976));
    static readonly Sound Treasure = Sound.Effect("treasure", 0.35f, Chime(0.06f, 0.2f, 1047, 1319, 1568, 2093));
    static readonly Sound Drink = Sound.Effect("potion", 0.4f, [Cries.Slime with { From = 220, To = 480 }, .. Chime(0.09f, 0.16f, 587, 740, 880, 1175)]);
    static readonly Sound Kindle = Sound.Effect("checkpoint", 0.5f, [Whoosh(0.4f, 400, 1400, 0.14f), .. Chime(0.12f, 0.2f, 587, 880, 1175)]);

    public static readonly Template Star = Coin(CoinNames.Star, "star", Ting), Gold = Coin(CoinNames.Gold, "coin", Ting);
    public static readonly Template Silver = Coin(CoinNames.Silver, "silver", Treasure), Emerald = Coin(CoinNames.Green, "green", Treasure);
    public static readonly Template BigCoin = Coin(CoinNames.Big, "big", Treasure);

    /// <summary>Bundles worth 3, 7 and 40 stars.</summary>
    public static readonly Template SmallDrop = Bundle(Gold, Gold, Gold), MediumDrop = Bundle(Gold, Silver, Gold), BigDrop = Bundle(BigCoin);

    public static readonly Template Potion = new("Potion", potion =>
    {
        var view = potion.Marked(layer: Layers.Sensor).Add(new SpriteView(Sheet["potion"]) { Order = Orders.Glow, Bob = 0.08f });
        potion.Add(new HealthPlayer { sr = view, collider = potion.Trigger(0.9f, 1), audio = potion.Add<AudioSource>(), sound = Drink });
    });

    /// <summary>Stands on the ground. Its zone reaches too high to be jumped over.</summary>
    public static readonly Template Checkpoint = new("Checkpoint", post =>
    {
        post.Marked(layer: Layers.Sensor).Figure("pickups/checkpoint.svg", Orders.Props, facesLeft: false);
        var zone = post.Trigger(1, 7, y: 3.5f);
        // The point is half a hero's height above the ground, plus 0.02, so that a hero centred on
        // it stands just clear of the floor.
        var checkpoint = post.Add(new CheckPointCTRL { pointRelife = post.Child("Revive Point", 0, Heroes.HalfHeight + 0.02f) });

        var lamp = post.Child("Lamp", 0, 2.25f).Hidden();
        lamp.Halo("#ffd04a90", 2);
        lamp.Add(new Light(5, "#ffd9a0") { Flicker = 0.05f });
        lamp.Add(Effects.Stars(12, "#fff3b0", 0.8f, speed: 8));
        var anim = post.Add<Animator>();
        // Either condition is enough to light the post, and no state leads back to dark.
        anim.Add("dark", Clip.Still).To("kindle", () => !zone.Enabled || checkpoint.isDragon);
        anim.Add("kindle", new Clip(0.35f).Show("flag").Show("flame").ScaleX("flag", 0, 1.15f, 1).Show("Lamp")).OnEnter(() => Audio.Play(Kindle)).Then("lit");
        anim.Add("lit", new Clip(1.1f, Loops: true).Show("flag").Show("flame").Show("Lamp").ScaleX("flag", 1, 0.9f).Turn("flag", 0, -3, 1));
    });

    static Drawing Sheet => Art.Load("pickups/pickups.svg");

    /// <summary>Coins that leap out of the point where the bundle is made and land a little above it; in state 1 they leap higher.</summary>
    public static Template Bundle(params Template[] coins) => new("Coins", bundle =>
    {
        Clip low = new(0.6f), high = new(0.9f);
        foreach (var (i, coin) in coins.Index())
        {
            // Centres the row on the bundle: three coins go to -0.6, 0 and 0.6, and a single one
            // to 0. The 2f matters, since whole-number division would put two coins at 0 and 0.6
            // instead of -0.3 and 0.3.
            var (holder, x) = ($"Holder {i}", (i - (coins.Length - 1) / 2f) * 0.6f);
            // The clips move parts by name, and coins of one kind share theirs, so each gets a
            // numbered holder.
            coin.Place(bundle.Child(holder));
            // The pairs are a fraction of the clip and a height: the peak of 1.7 comes at 0.35 of
            // 0.6 seconds, which is 0.21, and a small bounce follows the landing at 0.7.
            low = low.MoveX(holder, 0, x).MoveY(holder, (0, 0.4f), (0.35f, 1.7f), (0.7f, 0), (0.85f, 0.25f), (1, 0));
            high = high.MoveX(holder, 0, x).MoveY(holder, (0, 0.4f), (0.35f, 3), (0.7f, 0), (0.85f, 0.4f), (1, 0));
        }
        var anim = bundle.Add<Animator>();
        anim.Add("leap", low, 0);
        anim.Add("erupt", high, 1);
        bundle.Add<EnemyCoinsCtrl>();
    });

    static Template Coin(string name, string picture, Sound sound) => new(name, coin =>
    {
        coin.Marked(layer: Layers.Sensor).Add(new SpriteView(Sheet[picture]) { Order = Orders.Glow, Bob = 0.06f });
        coin.Add(new CircleCollider(0.45f) { IsTrigger = true });
        coin.Add<AudioSource>();
        coin.Add(new CoinsCtrl { coinSound = sound });
    });
}
