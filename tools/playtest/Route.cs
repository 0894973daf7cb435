namespace Greenwarden.Playtest;

/// <summary>A stretch of a route. Every leg but the first begins at a checkpoint that has just been touched.</summary>
/// <param name="Play">Goes from there to the next checkpoint, or to the win.</param>
/// <param name="Die">Loses the hero's life from there, so that the leg can be proved after a revive.</param>
public sealed record Leg(Action<Pilot> Play, Action<Pilot>? Die = null);

/// <summary>The way through one level. Every class derived from this one is found and played.</summary>
public abstract class Route
{
    public static IReadOnlyList<Route> All { get; } =
    [
        .. typeof(Route).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Route)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal).Select(type => (Route)Activator.CreateInstance(type)!),
    ];

    public abstract string Scene { get; }
    public abstract IReadOnlyList<Leg> Legs { get; }

    public static Route For(string scene) => All.FirstOrDefault(route => route.Scene == scene)
        ?? throw new PlaytestException($"No route for \"{scene}\". Valid: {string.Join(", ", All.Select(route => route.Scene))}.");

    /// <summary>Plays to the win, dying and reviving at the start of one leg if asked to.</summary>
    public void Play(Pilot pilot, int? dieInLeg = null)
    {
        foreach (var (index, leg) in Legs.Index())
        {
            if (index == dieInLeg)
            {
                (leg.Die ?? throw pilot.Failure($"leg {index} has no way to die"))(pilot);
                pilot.Revive();
            }
            leg.Play(pilot);
        }
        pilot.Until(() => GameCtrl.isWin);
    }
}
