// A namespace of its own, so that it doesn't hide the keyboard's Key from the rest of the game.
namespace Greenwarden.Game.Markers;

/// <summary>Marks a door's key.</summary>
public sealed class Key : Component;
