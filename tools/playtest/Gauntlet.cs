namespace Greenwarden.Playtest;

/// <summary>Finds the quickest unhurt way along a level floor, in beats of running, standing and jumping.</summary>
sealed class Gauntlet(Func<float, Rect>[] traps, Vector2 start, float goal)
{
    public const float Beat = 0.1f;

    const float Stride = Pilot.RunSpeed * Beat, Margin = 0.25f;
    const int JumpBeats = 9, Horizon = 60, LooksInBeat = 3;

    /// <summary>Costs are in beats. A jump is worth some waiting, a close shave more; a hurt is put off for as long as can be.</summary>
    const int JumpCost = 8, ShaveCost = 12, HurtCost = 1000;

    static readonly Move[] Moves = [new(1), new(0), new(-1), new(JumpBeats, Jumps: true), new(6, Jumps: true), new(0, Jumps: true)];

    readonly int strides = (int)MathF.Ceiling(MathF.Abs(goal - start.X) / Stride);
    readonly Dictionary<(int Beat, int Stride), (int Cost, Move Move)> best = [];
    readonly Dictionary<int, Rect[]> harm = [];

    /// <summary>What to do now, and the x at which that ends.</summary>
    public (float X, bool Jumps) Next()
    {
        var move = Best(0, 0).Move;
        return (XAfter(move.Strides), move.Jumps);
    }

    float XAfter(float stridesRun) => Maths.MoveToward(start.X, goal, stridesRun * Stride);

    (int Cost, Move Move) Best(int beat, int stride)
    {
        if (stride >= strides) return (0, Moves[0]);
        // Ground still to cover counts double, or waiting for ever would look as good as a jump.
        if (beat >= Horizon) return (2 * (strides - stride) + JumpCost, Moves[0]);
        if (best.TryGetValue((beat, stride), out var known)) return known;
        // Only one step back, since nothing is known of the floor behind.
        return best[(beat, stride)] = Moves.Where(move => stride + move.Strides >= -1)
            .Select(move => (Cost: CostOf(move, beat, stride), Move: move)).MinBy(option => option.Cost);
    }

    int CostOf(Move move, int beat, int stride)
    {
        var beats = move.Jumps ? JumpBeats : 1;
        var cost = beats + (move.Jumps ? JumpCost : 0) + Best(beat + beats, stride + move.Strides).Cost;
        for (var look = 1; look <= beats * LooksInBeat; look++)
        {
            var t = look * Beat / LooksInBeat;
            var x = XAfter(stride + Maths.MoveToward(0, move.Strides, t / Beat));
            var y = start.Y + (move.Jumps ? MathF.Max(0, Heroes.JumpSpeed * t - Pilot.Gravity * t * (t + 0.04f) / 2) : 0);
            var hero = new Rect(x - Heroes.Width / 2, y + 0.05f, x + Heroes.Width / 2, y + 2 * Heroes.HalfHeight);
            var near = hero.Grown(Margin);
            foreach (var area in HarmAt(beat * LooksInBeat + look))
                cost += area.Overlaps(hero) ? HurtCost - 10 * beat : area.Overlaps(near) ? ShaveCost : 0;
        }
        return cost;
    }

    Rect[] HarmAt(int look) => harm.TryGetValue(look, out var areas) ? areas : harm[look] = Forecast(look);

    // Apart from the lookup above, which would otherwise make the lambda's closure on every call.
    Rect[] Forecast(int look) => [.. traps.Select(harmIn => harmIn(Engine.TickSeconds + look * Beat / LooksInBeat))];

    readonly record struct Move(int Strides, bool Jumps = false);
}
