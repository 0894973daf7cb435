namespace Greenwarden.Content;

/// <summary>Scenery that stirs, and a few landmarks. All but the cloud stand on their origins.</summary>
public static class Ornaments
{
    static Drawing Sheet => Art.Load("scenery/ornaments/ornaments.svg");

    /// <summary>A knee-high tuft that bends as the hero wades through it.</summary>
    public static readonly Template TallGrass = new("Tall Grass", tuft =>
    {
        tuft.Child("Blades").Show(Sheet["grass"], Orders.Hero + 1).Sway = 4;
        var grass = tuft.Add<Grass>();
        (grass.leftCollider, grass.rightCollider) = (Half("Left Half", -0.25f), Half("Right Half", 0.25f));
        var anim = tuft.Add<Animator>();
        anim.Add("upright", new Clip(0.1f).Turn("Blades", 0))
            .To("bent right", () => anim.GetBool(Grass.Left)).To("bent left", () => anim.GetBool(Grass.Right));
        anim.Add("bent right", Bend(-1)).Then("upright");
        anim.Add("bent left", Bend(1)).Then("upright");

        static Clip Bend(int way) => new Clip(0.6f).Turn("Blades", (0, 0), (0.2f, 26 * way), (0.55f, -10 * way), (0.8f, 4 * way), (1, 0));

        GrassCollider Half(string name, float x)
        {
            var half = tuft.Child(name, x, 0.4f).Marked(layer: Layers.Sensor);
            half.Trigger(0.5f, 0.7f);
            return half.Add(new GrassCollider { grass = grass });
        }
    });

    /// <summary>5 wide; drifts to the right by 24 a minute.</summary>
    public static readonly Template Cloud = new("Cloud", cloud =>
    {
        cloud.Show(Sheet["cloud"], Orders.FarProps);
        cloud.Add(new Body { Kind = BodyKind.Kinematic });
        cloud.Add<MoveClouds>();
    });

    /// <summary>A lantern on a post 3 high, which lights the dark. The second swings in the wind.</summary>
    public static readonly Template Lamp = LampPost("Lamp", state: 0), SwingingLamp = LampPost("Swinging Lamp", state: 1);

    public static readonly Template Cup = new("Cup", cup => cup.Add<Cup>().Entity.Show(Sheet["cup"], Orders.Props));

    /// <summary>A watchtower in the background, 3 wide and 8 high.</summary>
    public static readonly Template Tower = new("Tower", tower => tower.Add<Tower>().Entity.Show(Sheet["tower"], Orders.FarProps));

    /// <summary>Tall grass along a level floor.</summary>
    public static void Meadow(this LevelBuilder level, float from, float to, float y)
    {
        for (var x = from; x <= to; x += 0.9f) level.Place(TallGrass, x, y);
    }

    static Template LampPost(string name, int state) => new(name, post =>
    {
        post.Show(Sheet["post"], Orders.BackProps);
        var lantern = post.Child("Lantern", 0.62f, 2.7f);
        lantern.Show(Sheet["lantern"], Orders.BackProps + 1);
        var flame = lantern.Child("Flame", 0, -0.48f);
        flame.Halo("#ffc45a80", 1.8f);
        flame.Add(new Light(5, "#ffd9a0") { Flicker = 0.06f });

        var burn = new Clip(2.2f, Loops: true).Scale("Flame", 1, 1.1f, 0.95f, 1.06f, 0.92f);
        var anim = post.Add<Animator>();
        anim.Add("burn", burn, 0);
        anim.Add("swing", burn.Turn("Lantern", -12, 12), 1);
        post.Add(new LampAnim { anim = anim, State = state });
    });
}
