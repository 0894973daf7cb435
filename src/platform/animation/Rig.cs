/*
 * Draws a jointed figure by turning the animator's clip times into a matrix and a tint for each
 * part. Each draw fills the pose from the clips, places the root and then the parts through their
 * parents, and adds shadow, outlines and sprites to the list. The arrays are indexed by part, with
 * a last slot for the root, and are reused between draws; the aims alone carry over.
 */
namespace Greenwarden.Platform;

/// <summary>
/// A cut-out figure: the parts of a drawing, posed by the animator on the same entity.
/// The pose is worked out only when it is drawn, at the display's rate, and has no effect on play.
/// </summary>
public sealed class Rig : Figure
{
    readonly Drawing art;
    readonly Dictionary<string, int> indices;
    readonly int[] parents;
    readonly Joint[] pose, earlier;
    readonly Matrix3x2[] placed;
    readonly float[] aims;

    /// <summary>The whole drawing's box, with room for limbs that swing out of it.</summary>
    readonly Rect reach;

    public Rig(Drawing art)
    {
        this.art = art;
        reach = art.Whole.Bounds.Grown(art.Whole.Bounds.Height / 2);
        indices = art.Parts.Index().ToDictionary(part => part.Item.Name, part => part.Index);
        // Must come before the parents are looked up, since a part without a parent hangs from the
        // root. A parent name that is not in the drawing throws here.
        indices[Clip.Root] = Root;
        parents = [.. art.Parts.Select(part => indices[part.Parent ?? Clip.Root])];
        (pose, earlier, placed, aims) = (new Joint[Root + 1], new Joint[Root + 1], new Matrix3x2[Root + 1], new float[Root + 1]);
    }

    /// <summary>The width of a soft shadow under the origin; 0 for none.</summary>
    public float Shadow { get; set; }

    public Drawing Art => art;
    public override IEnumerable<Sprite> Sprites => art.Parts.Select(part => part.Sprite);
    public override Rect Bounds => reach.Through(Fit * Entity.Pose);
    internal override Rect Picture => art.Whole.Bounds.Through(Fit * Entity.Pose);

    int Root => art.Parts.Count;

    public bool Has(string part) => indices.ContainsKey(part);

    /// <summary>Turns a part by an angle on top of whatever the clips do to it.</summary>
    public void Aim(string part, float degrees) => aims[indices[part]] = degrees;

    protected internal override void Draw(DrawList list) => Draw(list, Entity.DrawnPose(list.Blend));

    internal void Draw(DrawList list, in Matrix3x2 at)
    {
        Pose(Entity.Find<Animator>(), list.Blend);
        var world = Fit * at;
        // Has to be set before the loop, because every chain of parents in Place ends at this
        // matrix.
        placed[Root] = pose[Root].About(default, aims[Root]) * Recoiling(list.Clock, world) * world;
        for (var i = 0; i < Root; i++) placed[i] = Place(i);
        // Uses the world matrix and not the root's, so the shadow stays put while clips or recoil
        // move the figure, yet fades with it.
        if (Shadow > 0)
            list.Add(Sprite.Glow, Matrix3x2.CreateScale(Shadow * 1.3f, Shadow * 0.24f) * world, new(0.1f, 0.08f, 0.14f, 0.5f * Tint.A * pose[Root].Opacity));
        // All outlines go in before any part, so that none is added over a neighbouring part.
        if (Material.Has(Material.Outline))
            for (var i = 0; i < Root; i++) Material.DrawOutline(list, art.Parts[i].Sprite, placed[i], TintOf(i));
        for (var i = 0; i < Root; i++) Material.Draw(list, art.Parts[i].Sprite, placed[i], TintOf(i), Additive);
    }

    /// <summary>
    /// Opacity multiplies down the chain: a part at 0.5 on a parent at 0.5 is drawn at 0.25, and
    /// hiding a parent hides its children.
    /// </summary>
    Color TintOf(int part) => part == Root ? Tint.Faded(pose[Root].Opacity * pose[Root].Shown)
        : TintOf(parents[part]).Faded(pose[part].Opacity * pose[part].Shown);

    Matrix3x2 Place(int part) => part == Root ? placed[Root]
        : pose[part].About(Vector2.Transform(art.Parts[part].Pivot, Sprite.ToUnits), aims[part]) * Place(parents[part]);

    void Pose(Animator? animator, float blend)
    {
        var (now, before, mix) = animator?.Sample(blend) ?? default;
        Sample(pose, now);
        // Without an earlier clip, or once the mix reaches 1, the new pose stands alone.
        if (before.Clip is null || mix >= 1) return;
        Sample(earlier, before);
        for (var i = 0; i <= Root; i++) pose[i].MixFrom(earlier[i], mix);
    }

    void Sample(Joint[] joints, ClipTime at)
    {
        // Starts from rest each time, so a channel without a curve, or a missing clip, leaves the
        // rest pose.
        for (var i = 0; i <= Root; i++) joints[i] = new() { Scale = Vector2.One, Opacity = 1, Shown = i < Root && art.Parts[i].IsHidden ? 0 : 1 };
        foreach (var curve in at.Clip?.Curves ?? [])
            if (indices.TryGetValue(curve.Target, out var part)) joints[part].Set(curve.Channel, curve.At(at.Phase));
    }

    struct Joint
    {
        public Vector2 Shift, Scale;
        public float Angle, Opacity, Shown;

        public void Set(Channel channel, float value) => _ = channel switch
        {
            Channel.Turn => Angle = value,
            Channel.X => Shift.X = value,
            Channel.Y => Shift.Y = value,
            Channel.ScaleX => Scale.X = value,
            Channel.ScaleY => Scale.Y = value,
            Channel.Opacity => Opacity = value,
            _ => Shown = value,
        };

        public void MixFrom(in Joint from, float t)
        {
            Shift = Vector2.Lerp(from.Shift, Shift, t);
            Scale = Vector2.Lerp(from.Scale, Scale, t);
            // Takes the short way round: from 350 to 10 at t 0.25, the remainder is 20 and the
            // angle 10 - 15 = -5, which is 355.
            Angle -= MathF.IEEERemainder(Angle - from.Angle, 360) * (1 - t);
        }

        /// <summary>
        /// Shift is added after scaling and turning, so it moves the part along its parent's axes.
        /// </summary>
        public readonly Matrix3x2 About(Vector2 pivot, float aim) => Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(Scale)
            * Matrix3x2.CreateRotation((Angle + aim) * Maths.Radians) * Matrix3x2.CreateTranslation(pivot + Shift);
    }
}
