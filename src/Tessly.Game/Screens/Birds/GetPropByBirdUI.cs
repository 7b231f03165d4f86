namespace Tessly.Game;

/// <summary>The quiz after a win with three birds collected: picking them out of six earns a chest of props.</summary>
public sealed partial class GetPropByBirdUI : LevelPopup
{
    private const float PrizeDelay = 0.5f;

    private BirdQuiz _quiz = null!;

    /// <summary>One undo, one hint and one shuffle.</summary>
    private static OpenBoxComUIData Prize => new([1, 1, 1, 0, 0, 0, 0, 0], ZuCResGetFrom.boxBird);

    public void InitData()
    {
        _quiz = new BirdQuiz(Enumerable.Range(1, BirdQuiz.Answers).Select(Data.GetBirdTypes), Rng.Rules);
        Array.ForEach(_nests, nest => nest.Empty());
        BirdProImg.Filling.KillTweens();
        BirdProImg.Value = 0;
        DrawChoices();
        WithdrawChance();
    }

    public void OnClickGetOneChanceByAd() => Dot.RewardVideo(ZuCOPSNode.v_birdChance, () =>
    {
        _quiz.TakeSecondChance();
        _nests[_quiz.Found].Empty();
        DrawChoices();
        WithdrawChance();
    });

    /// <summary>Gives the quiz up. A solved one is about to pay, and cannot be left.</summary>
    public void OnClickSkipChance()
    {
        if (!_quiz.IsSolved)
            CloseWinClearData();
    }

    /// <summary>Leaves the quiz with the sound of a claim. No button is wired to it.</summary>
    public void OnClickGetReward()
    {
        Sound.Play("boxClaim");
        OnClickSkipChance();
    }

    public void PlayOutAnimFinish() => ResumeLevel();

    private void UpdateSelectedUI(int choice)
    {
        var nest = _nests[_quiz.Found];
        bool isRight = _quiz.Pick(choice);
        DrawChoices();
        if (!isRight)
        {
            nest.MarkWrong();
            Sound.Play("loseStar");
            OfferChance();
            AdsMgr.Instance.OnShowAdVideoBtn("on_chance");
            return;
        }

        nest.MarkRight(_quiz.Choices[choice]);
        Sound.Play($"starChest{_quiz.Found - 1}");
        ShowProgress();
        if (_quiz.IsSolved)
            TweenHelper.Delay(PrizeDelay, PayPrize);
    }

    private void PayPrize()
    {
        CloseWinClearData();
        OpenBoxComUI.Give(Prize, E_UIKinds.PopUi);
    }

    private void CloseWinClearData()
    {
        Data.SetBirdCount(-Data.GetBirdCount());
        E_EventId.SetBirdCount_GameUI.Fire();
        E_EventId.UpdateUI_Common.Fire();
        E_EventId.ReviveVideoBreak_FailedUI.Fire();
        Dismiss();
    }
}
