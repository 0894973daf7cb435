namespace Greenwarden.Game;

/// <summary>The star counter of the game-over panel, with its message and its buttons for earning more.</summary>
public sealed class EarningStars : Manager<EarningStars>
{
    public Label textScore = null!;
    public Entity MessageNotEnought = null!, btnEarnAR = null!, btnEarnEN = null!;

    public void notHaveStarsForReturnLife() => MessageNotEnought.Active = true;

    public void earnScore(int amount)
    {
        GameCtrl.saveScoreStar(amount);
        ShowMore(amount);
    }

    /// <summary>Shows stars that whoever granted them has already stored.</summary>
    public void earnScoreInLevels(int amount)
    {
        ShowMore(amount);
        MessageNotEnought.Active = btnEarnAR.Active = btnEarnEN.Active = false;
    }

    void ShowMore(int amount) => textScore.Text = $"{GameCtrl.score = Home.Plus(GameCtrl.score, amount)}";
}
