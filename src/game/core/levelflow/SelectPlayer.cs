namespace Greenwarden.Game;

/// <summary>The choice of hero. The button on show is always that of the hero not chosen.</summary>
public sealed class SelectPlayer : Component
{
    /// <summary>The hero that levels make, for the rest of the process.</summary>
    public static Template? player;

    public Template Ninja = null!, Punch = null!;
    public Entity? BtnNinja, BtnPunch;

    public void selectNinja() => Select(nameof(Ninja));

    public void selectPunch() => Select(nameof(Punch));

    /// <summary>Takes up the stored choice.</summary>
    public void Recall()
    {
        var stored = Prefs.GetString(PrefKeys.SelectPlayer);
        if (stored is not ("" or nameof(Ninja) or nameof(Punch))) return;
        var isPunch = stored == nameof(Punch);
        player = isPunch ? Punch : Ninja;
        BtnNinja?.Active = isPunch;
        BtnPunch?.Active = !isPunch;
    }

    protected override void OnCreate() => player ??= Ninja;

    protected override void OnStart() => Recall();

    void Select(string hero)
    {
        Prefs.Set(PrefKeys.SelectPlayer, hero);
        Recall();
    }
}
