namespace Greenwarden.Playtest;

/// <summary>Finds the quickest unhurt way along a level floor, in beats of running, standing and jumping.</summary>
sealed class Gauntlet(Forecast[] traps, Vector2 start, float goal)
{
    public const float Beat = 0.1f;

    const float Stride = 7 * Beat, Gravity = 28, Margin = 0.2f;
    const int JumpBeats = 9, Horizon = 60, LooksInBeat = 3;

    /// <summary>Costs are in beats. A jump is worth some waiting; a hurt is put off for as long as can be.</summary>
    const int JumpCost = 8, HurtCost = 1000;

    readonly int strides = (int)MathF.Ceiling(MathF.Abs(goal - start.X) / Stride);
    readonly Dictionary<(int Beat, int Stride), (int Cost, Move Move)> best = [];
    readonly Dictionary<int, Rect[]> harm = [];

    public enum Move { Run, Stand, Leap, Hop }

    public Move BestMove() => Best(0, 0).Move;

    (int Cost, Move Move) Best(int beat, int stride)
    {
        if (stride >= strides) return (0, Move.Stand);
        // Ground still to cover counts double, or waiting for ever would look as good as a jump.
        if (beat >= Horizon) return (2 * (strides - stride) + JumpCost, Move.Run);
        if (best.TryGetValue((beat, stride), out var known)) return known;
        return best[(beat, stride)] = Enum.GetValues<Move>().Select(move => (Cost: CostOf(move, beat, stride), Move: move)).MinBy(option => option.Cost);
    }

    int CostOf(Move move, int beat, int stride)
    {
        var (jumps, pace) = (move is Move.Leap or Move.Hop, move is Move.Run or Move.Leap ? 1 : 0);
        var beats = jumps ? JumpBeats : 1;
        var cost = beats + (jumps ? JumpCost : 0) + Best(beat + beats, stride + pace * beats).Cost;
        for (var look = 1; look <= beats * LooksInBeat; look++)
        {
            var t = look * Beat / LooksInBeat;
            var x = Maths.MoveToward(start.X, goal, (stride + pace * t / Beat) * Stride);
            var y = start.Y + (jumps ? MathF.Max(0, (Heroes.JumpSpeed - 0.4f) * t - Gravity * t * t / 2) : 0);
            var hero = new Rect(x - Heroes.Width / 2 - Margin, y + 0.05f, x + Heroes.Width / 2 + Margin, y + 2 * Heroes.HalfHeight + Margin);
            if (HarmAt(beat * LooksInBeat + look).Any(area => area.Overlaps(hero))) cost += HurtCost - 10 * beat;
        }
        return cost;
    }

    Rect[] HarmAt(int look) =>
        harm.TryGetValue(look, out var areas) ? areas : harm[look] = [.. traps.Select(trap => trap.HarmIn(look * Beat / LooksInBeat))];
}
