namespace Tamblor.Fighting.Match;

/// <summary>Pausing, quitting, restarting and leaving the fight.</summary>
public partial class Fight
{
    public void Pause()
    {
        Ads.HideBannerAd();
        Cam.controller?.DefaultParameters();
        if (isCountingDown) return;
        MyLog.Info("<b>///Fight is paused///</b>");
        ShowControllers(false);
        isPaused = true;
        gameTime = 0f;
        hud?.ShowPausePanel(true);
        hud?.ShowPauseButton(false);
        HideFighterCameras();
    }

    public void Resume()
    {
        MyLog.Info("<b>///Fight is resumed///</b>");
        hud?.ShowPausePanel(false);
        RegularCountdown(false);
    }

    public void QuitButton() => hud?.ShowQuitConfirmation(true);
    public void QuitNo() => hud?.ShowQuitConfirmation(false);

    public void QuitYes()
    {
        if (isChampionship)
        {
            if (isCareer && Career.currentChampionship != 10 && loserNumber == 0) ForfeitChampionship();
            OpenScene("career");
        }
        else
        {
            OpenScene("menu");
        }
        wasTutorial = false;
    }

    /// <summary>Walking out of a championship fight gives the championship up.</summary>
    private static void ForfeitChampionship()
    {
        ChampionshipScore.Clear();
        Career.currentChampionship = 0;
        Keys.CurrentChampionship.Set(0);
        Keys.CurrentStep.Set(0);
    }

    public void RestartButton()
    {
        if (RefuseRestart()) return;
        hud?.ShowRestartConfirmation(true);
    }

    /// <summary>A story fight that has ended stands: starting it again would count its belt or its loss twice.</summary>
    private bool RefuseRestart()
    {
        if (!IsFinalOnceEnded) return false;
        MyLog.Info("<color=white>--- An ended career fight cannot be restarted ---</color>");
        return true;
    }
    public void RestartNo() => hud?.ShowRestartConfirmation(false);

    public void RestartYes()
    {
        if (RefuseRestart()) return;
        if (wasTutorial)
        {
            Keys.Tutorial.Set(0);
            wasTutorial = false;
        }
        OpenScene("fight");
    }

    /// <summary>The game-over panel's button: the story modes go on to their next conversation.</summary>
    public void ExitGameOver(string sceneName)
    {
        OpenScene(AfterFightScene(sceneName));
        ShowEndAds();
    }

    /// <summary>Where the way on from the game-over panel leads, with the conversation there set up.</summary>
    public string AfterFightScene(string sceneName)
    {
        if (!trainerFight && !isCareer && !isChampionship) return isKOTC ? "kotc" : sceneName;
        if (Career.beltFight)
        {
            ChampionDialog.dialogTheme = winnerNumber == 0 ? 2 : 1;
            return "champion";
        }
        if (isKOTC)
        {
            OsgarDialog.dialogTheme = 1;
            return "osgar";
        }
        return "trainer";
    }

    /// <summary>At most every second fight ends with an interstitial, and none after a get-up video.</summary>
    public void ShowEndAds()
    {
        if (!canShowEndAds)
        {
            canShowEndAds = true;
            return;
        }
        if (round == 1 && time > 10) hasShowedAds = true;
        if (hasShowedAds || !Ads.isInterstitialAdLoaded(Ads.interstitialFightEnd)) return;
        Ads.ShowInterstitialAd(Ads.interstitialFightEnd);
        hasShowedAds = true;
        canShowEndAds = false;
    }

    /// <summary>
    /// Every way out of the fight leads somewhere: a scene that is not in the game yet gives way to the
    /// nearest one that is (the log says which was missing), and with none at all the fight starts again.
    /// </summary>
    public void OpenScene(string sceneName)
    {
        string target = SceneRoutes.Existing(sceneName) ?? SceneManager.Current.Name;
        Time.TimeScale = 1f;
        SceneManager.Load(target);
    }
}
