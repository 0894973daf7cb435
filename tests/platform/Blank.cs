namespace Greenwarden.Tests;

/// <summary>A bare scene with no game in it.</summary>
static class Blank
{
    public static Session With(Action<Scene> build) => new(new ScenePlan("Blank", build));
}

/// <summary>Writes down every callback that it gets, except the ones that come in each tick unless it is asked to.</summary>
sealed class Probe(List<string> log, string label = "") : Component
{
    public bool NotesSteps { get; init; }

    protected override void OnCreate() => Note("create");
    protected override void OnStart() => Note("start");
    protected override void OnRemove() => Note("remove");
    protected override void OnPhysicsStep() => Note("physics", NotesSteps);
    protected override void OnFrame() => Note("frame", NotesSteps);
    protected override void OnLateFrame() => Note("late", NotesSteps);
    protected override void OnZoneEnter(Collider other) => Note($"enter {other.Name}");
    protected override void OnZoneExit(Collider other) => Note($"exit {other.Name}");
    protected override void OnCollisionEnter(Collider other) => Note($"touch {other.Name}");
    protected override void OnCollisionExit(Collider other) => Note($"part {other.Name}");

    void Note(string what, bool wanted = true)
    {
        if (wanted) log.Add(label + what);
    }
}
