/*
 * Holds a scene's colliders in one bounds tree per layer and mirrors the solid ones into the
 * solver. A change is only noted by Touch, which puts the collider on to-do lists that later
 * passes work off. TraceMoved brings bounds, body and tree up to date, and it runs in Step and at
 * the start of each Near, so a query between steps sees moves made since the last one. FitSolids
 * runs in Step alone and gives colliders their fixtures, leaving terrain to Stitch, which needs
 * the neighbours' outlines too.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Greenwarden.Platform;

/// <summary>A scene's physics. The solver handles solids only; triggers, contacts and queries are worked out here.</summary>
public sealed partial class PhysicsWorld
{
    readonly LayerMatrix layers;
    /// <summary>
    /// Made with zero gravity: Step hands Gravity to each body through BeforeStep instead.
    /// </summary>
    readonly World solver = new(default(nkast.Aether.Physics2D.Common.Vector2));
    /// <summary>A tree of bounds for each layer, so that a query looks only at the layers of its mask.</summary>
    readonly DynamicTree<Collider>?[] trees = new DynamicTree<Collider>?[32];
    readonly List<Body> bodies = [];
    /// <summary>
    /// NeedsTrace, NeedsFitting and NeedsPairing on a collider say whether it is on the first three
    /// lists, so that none holds it twice. The last is the result buffer that Near hands out.
    /// </summary>
    readonly List<Collider> toTrace = [], toFit = [], toPair = [], nearby = [];
    readonly HashSet<GroundCollider> toStitch = [];
    /// <summary>
    /// Made once in the constructor, so that a query needs no new delegate. A proxy number means
    /// something only within its own tree, which is why the callback reads the tree from searched.
    /// </summary>
    readonly BroadPhaseQueryCallback collect;
    DynamicTree<Collider>? searched;

    internal PhysicsWorld(LayerMatrix layers)
    {
        this.layers = layers;
        solver.ContactManager.ContactFilter = (a, b) => Meet((Collider)a.Tag, (Collider)b.Tag);
        solver.ContactManager.PreSolve = static (contact, ref _) =>
        {
            var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
            // Holds for one solver step only, as the solver enables a contact again whenever it
            // updates it. It is enough that one side lets the other through.
            if (a.LetsThrough(b) || b.LetsThrough(a)) contact.Enabled = false;
        };
        collect = proxy =>
        {
            nearby.Add(searched!.GetUserData(proxy));
            // True keeps the query going; false would end it at the first collider.
            return true;
        };
    }

    public Vector2 Gravity { get; set; } = new(0, -28);

    internal bool Meet(Collider a, Collider b) => layers.Meets(a.Entity.Layer, b.Entity.Layer);

    internal int MaskOf(Collider collider) => layers.MaskOf(collider.Entity.Layer);

    internal void Add(Body body)
    {
        body.Solver.SleepingAllowed = !body.HugsGround;
        solver.Add(body.Solver);
        bodies.Add(body);
    }

    internal void Remove(Body body)
    {
        if (IsSilent) return;
        // The solver can't take fixtures off a body that has left it. Colliders that stay on are fitted again without the body.
        while (body.Solver.FixtureList is [{ Tag: Collider collider }, ..])
        {
            // Disposing of the Solid takes all of this collider's fixtures off the body, so the
            // list gets shorter each time round and the loop ends.
            Unfit(collider);
            Touch(collider);
        }
        bodies.Remove(body);
        solver.Remove(body.Solver);
    }

    internal void Add(Collider collider) => Touch(collider);

    internal void Remove(Collider collider)
    {
        if (IsSilent) return;
        Untree(collider);
        Unfit(collider);
        EndContacts(collider);
    }

    /// <summary>Notes that a collider appeared, moved or changed shape.</summary>
    internal void Touch(Collider collider)
    {
        // The flags are tested one by one because they part ways: a query clears NeedsTrace while
        // NeedsFitting stays set until the next step, and Relayer sets NeedsTrace alone.
        if (!collider.NeedsTrace) toTrace.Add(collider);
        if (!collider.NeedsFitting) toFit.Add(collider);
        if (!collider.NeedsPairing) toPair.Add(collider);
        collider.NeedsTrace = collider.NeedsFitting = collider.NeedsPairing = true;
    }

    /// <summary>
    /// The order matters. Tracing settles each collider's Body and bounds, which fitting relies on,
    /// and fixtures must be in place before the solver runs. The second trace takes in whatever was
    /// touched since, so that contacts are found from the places that the step led to.
    /// </summary>
    internal void Step(float delta)
    {
        step++;
        TraceMoved();
        foreach (var body in bodies) body.Locate();
        FitSolids();
        foreach (var body in bodies) body.BeforeStep(delta, Gravity);
        solver.Step(delta);
        foreach (var body in bodies) body.AfterStep();
        // A loop of its own, so that every body is through AfterStep before the first one hugs the
        // ground.
        foreach (var body in bodies)
            if (body.HugsGround) body.HugGround();
        TraceMoved();
        FindContacts();
        DeliverContacts();
    }

    /// <summary>The colliders on a mask's layers whose padded bounds reach an area. The list is reused by the next call.</summary>
    internal List<Collider> Near(Rect area, int mask = LayerMatrix.AllLayers)
    {
        TraceMoved();
        nearby.Clear();
        var box = new AABB(area.Min.ToSolver(), area.Max.ToSolver());
        // Bit n of the mask stands for layer n: a mask of 5 searches trees 0 and 2. The test is
        // for "not zero" because the bit of layer 31 makes a negative number.
        for (var layer = 0; layer < trees.Length; layer++)
            if ((mask & (1 << layer)) != 0 && (searched = trees[layer]) != null) searched.Query(collect, ref box);
        searched = null;
        return nearby;
    }

    /// <summary>Notes that an entity moved to another layer, whose tree must hold its colliders from now on.</summary>
    internal void Relayer(Collider collider)
    {
        if (collider.Proxy < 0 || collider.NeedsTrace) return;
        toTrace.Add(collider);
        collider.NeedsTrace = true;
    }

    void TraceMoved()
    {
        foreach (var collider in toTrace)
        {
            collider.NeedsTrace = false;
            if (!collider.IsRunning) continue;
            collider.Trace();
            collider.Body = collider.Entity.FindAbove<Body>() is { IsRunning: true } body ? body : null;
            var box = new AABB(collider.Bounds.Min.ToSolver(), collider.Bounds.Max.ToSolver());
            // MoveProxy can't cross trees. A collider going from layer 3 to layer 5 is taken out
            // of tree 3 here, which sets its Proxy to -1, and so falls through to the branch that
            // adds it to tree 5.
            if (collider.Proxy >= 0 && collider.ProxyLayer != collider.Entity.Layer) Untree(collider);
            if (collider.Proxy >= 0) trees[collider.ProxyLayer]!.MoveProxy(collider.Proxy, ref box, default);
            else
            {
                var tree = trees[collider.ProxyLayer = collider.Entity.Layer] ??= new();
                tree.SetUserData(collider.Proxy = tree.AddProxy(ref box), collider);
            }
        }
        toTrace.Clear();
    }

    /// <summary>
    /// Goes by ProxyLayer, the layer whose tree holds the proxy, since the entity's own layer may
    /// have changed already. A Proxy of -1 means "in no tree", so a second call does nothing.
    /// </summary>
    void Untree(Collider collider)
    {
        if (collider.Proxy >= 0) trees[collider.ProxyLayer]!.RemoveProxy(collider.Proxy);
        collider.Proxy = -1;
    }

    void FitSolids()
    {
        foreach (var collider in toFit)
        {
            collider.NeedsFitting = false;
            // A Solid keeps the owner it was made with, so a collider that came under another
            // body, or under none, needs a new one.
            if (collider.IsTrigger || collider.Solid?.Owner != collider.Body) Unfit(collider);
            if (!collider.IsRunning || collider.IsTrigger) continue;
            if (collider is GroundCollider ground)
            {
                // With no Body, the Solid that Stitch makes for terrain gets a static body of its
                // own.
                ground.Body = null;
                toStitch.UnionWith(GroundAround(ground));
            }
            else (collider.Solid ??= new(collider, solver)).Fit();
        }
        toFit.Clear();
        if (toStitch.Count > 0) Stitch();
    }

    void Unfit(Collider collider)
    {
        if (collider.Solid is null) return;
        collider.Solid.Dispose();
        collider.Solid = null;
        // Terrain nearby may have had edges covered by this piece, so its outline must be worked
        // out again. That waits for the next FitSolids.
        if (collider is GroundCollider ground) toStitch.UnionWith(GroundAround(ground));
    }

    void Stitch()
    {
        // Edges by terrain, kept for this one pass: a piece's edges are wanted for itself and
        // again for each neighbour being stitched.
        Dictionary<GroundCollider, List<Edge>> exposed = [];
        foreach (var ground in toStitch.Where(ground => ground.IsRunning && !ground.IsTrigger))
            (ground.Solid ??= new(ground, solver)).FitOutline(EdgesOf(ground), [.. GroundAround(ground).SelectMany(EdgesOf)]);
        toStitch.Clear();

        List<Edge> EdgesOf(GroundCollider ground) => exposed.TryGetValue(ground, out var edges) ? edges : exposed[ground] =
            Polygons.Exposed(ground.Outline, [.. GroundAround(ground).Where(other => other != ground).Select(other => other.Outline)]);
    }

    /// <summary>
    /// The terrain on the same layer that reaches this piece's bounds, normally with the piece
    /// itself among it. Copied to an array because the next Near, which may come while the caller
    /// still goes through the result, overwrites the shared list.
    /// </summary>
    GroundCollider[] GroundAround(GroundCollider ground) =>
        [.. Near(ground.Bounds, LayerMatrix.Mask(ground.Entity.Layer)).OfType<GroundCollider>().Where(other => !other.IsTrigger)];
}
