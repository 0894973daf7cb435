namespace Greenwarden.Content;

/// <summary>Someone who speaks in a dialogue. The portrait is cut from a rig that faces right, about the pivot of its eyes or head.</summary>
/// <param name="Name">Shown over the lines.</param>
/// <param name="Art">The rig; null for the hero whom the player has chosen.</param>
/// <param name="Span">How many units of the rig the portrait takes in: about 1.35 for a head of the hero's size.</param>
public sealed record Talker(Phrase Name, string? Art, float Span = 1.35f)
{
    public static readonly Talker Hero = new(Words.Talk.Hero, null), Fox = new(Words.Talk.Fox, Cast.FoxArt);
    public static readonly Talker Bear = new(Words.Talk.Bear, Cast.BearArt, 1.6f), Mage = new(Words.Talk.Mage, Cast.MageArt, 1.4f);

    public Line Says(Phrase words) => new(this, words);
}

/// <summary>One turn of a dialogue; it has room for about 150 letters.</summary>
public sealed record Line(Talker Who, Phrase Words);
