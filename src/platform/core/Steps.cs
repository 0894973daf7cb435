using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Greenwarden.Platform;

/// <summary>The callbacks of a component; each is named after its method, less the "On".</summary>
[Flags]
enum Steps
{
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    Animate = 1 << 5,
    LateFrame = 1 << 6,
    Disable = 1 << 7,
    Remove = 1 << 8,
    ZoneEnter = 1 << 9,
    ZoneStay = 1 << 10,
    ZoneExit = 1 << 11,
    CollisionEnter = 1 << 12,
    CollisionStay = 1 << 13,
    CollisionExit = 1 << 14,
}

/// <summary>Knows which callbacks each component type overrides, so that the tick visits only those.</summary>
static class StepTable
{
    static readonly ConcurrentDictionary<Type, Steps> Known = [];

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Components are the game's own types, and its assemblies are kept whole where the program is trimmed.")]
    public static Steps Of(Type type) => Known.GetOrAdd(type, static type => Enum.GetValues<Steps>()
        .Where(step => type.GetMethod($"On{step}", BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component))
        .Aggregate((Steps)0, (all, step) => all | step));
}
