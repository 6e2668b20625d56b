/*
 * Plays the game from the menu through levels and back, and checks how rewarded ads, the
 * interstitial and the banner affect coins, best friend uses and saved data. Objects are clicked
 * by name through MenuPlay, and levels are mostly ended by calling the win or lose condition
 * directly. Ads take time to load, so tests wait for an offer to become interactable before
 * clicking it, then step a few frames for the reward to arrive. Interstitials are counted by their
 * line in the host's log.
 */
using Pawcel.Engine;
using Pawcel.Game.Content;
using Pawcel.Game.Tests.Levels;
using Pawcel.Game.Tests.Menu;
using Ruvo.SaveSystem;

namespace Pawcel.Game.Tests.Ads;

/// <summary>The game's own scenes from the menu on, with the ads stand-in answering as scripted.</summary>
public class AdsInGameTests
{
    private const string Interstitial = "Recompensou o Ad interstitial";

    private static AdsScript Script(MenuPlay menu) => menu.Host.Runtime.Ads.Script;

    /// <summary>
    /// Looked up again on each call, so a condition polled across frames or levels sees the button
    /// that exists at that moment.
    /// </summary>
    private static Button Offer(MenuPlay menu) => menu.Find("Double Coins").GetComponent<Button>()!;

    /// <summary>
    /// Counts over the whole log of the host, not for one level, so expected numbers add up from
    /// round to round.
    /// </summary>
    private static int Count(MenuPlay menu, string line) => menu.Host.Log.Count(l => l.Text == line);

    /// <summary>From the menu into level 1, won at once with these coins.</summary>
    private static LevelPlay WinLevel1(MenuPlay menu, int coins)
    {
        var level = Enter(menu, 1);
        // The coins go in before the win, so they are part of the total that the win panel shows
        // and the ad doubles.
        level.Economy.AddMoney(coins);
        ServiceLocator.Resolve<WinCondition>().OnWin();
        return level;
    }

    private static LevelPlay Enter(MenuPlay menu, int number)
    {
        // Coming back from a won level, the menu already has the level selection open, and Play is
        // needed only when it is not.
        if (!menu.Shown("Level Selection"))
            menu.Click("Play");
        menu.Click("Level Button " + number);
        // The click only asks for the level's scene; the step carries out the load before play is
        // picked up from the same run.
        menu.Host.Step();
        return LevelPlay.Continue(menu.Run);
    }

    [Fact]
    public void Level_1_played_and_won_the_double_coins_ad_watched_doubles_the_coins_shown_and_the_win_button_saves_them()
    {
        using var menu = MenuPlay.AfterTutorial();
        var level = Enter(menu, 1);
        Assert.True(level.PlayUntil(() => level.Won, 300, tapDogs: true));
        int coins = level.Economy.currentMoney;
        Assert.True(coins > 0);
        Assert.True(Offer(menu).Interactable);

        menu.Click("Double Coins");
        menu.Host.Step(3);
        Assert.Equal("Você recebeu " + 2 * coins + " moedas !", menu.Text("Final Money"));
        // The level pads its counter to four digits and the menu to three, so 74 coins would read
        // "0074" here and "074" there.
        Assert.Equal((2 * coins).ToString("0000"), menu.Text("Money"));
        Assert.False(menu.Shown("Double Coins"));
        Assert.True(menu.Shown("Coins Doubled"));

        menu.Click("Continue");
        // The saved total equals this level's coins alone, which relies on the save starting with
        // none.
        Assert.Equal(2 * coins, DataManager.LoadData<int>("Coin"));
        Assert.Equal((2 * coins).ToString("000"), menu.Coins);
        Assert.Empty(menu.Run.Errors());
    }

    [Fact]
    public void A_skipped_ad_gives_nothing_and_the_offer_stands_for_a_later_watch_to_the_end()
    {
        using var menu = MenuPlay.AfterTutorial();
        // Set before the level is won, so the first showing of this ad already ends as skipped.
        Script(menu).For(AdPlacements.DoubleCoins).Completion = AdsShowCompletionState.SKIPPED;
        var level = WinLevel1(menu, 37);
        Assert.True(menu.Host.RunUntil(() => Offer(menu).Interactable, 1));

        menu.Click("Double Coins");
        menu.Host.Step(3);
        Assert.Equal(37, level.Economy.currentMoney);
        Assert.Equal("Você recebeu 37 moedas !", menu.Text("Final Money"));
        Assert.True(menu.Shown("Double Coins"));

        Script(menu).For(AdPlacements.DoubleCoins).Completion = AdsShowCompletionState.COMPLETED;
        // The skipped showing used up its ad, so the offer is waited for again before the second
        // click.
        Assert.True(menu.Host.RunUntil(() => Offer(menu).Interactable, 1));
        menu.Click("Double Coins");
        menu.Host.Step(3);
        Assert.Equal(74, level.Economy.currentMoney);
    }

    [Fact]
    public void A_failed_load_leaves_the_offer_unavailable_and_a_later_successful_load_makes_it_work()
    {
        using var menu = MenuPlay.AfterTutorial();
        // The error is in place before any time passes, so the loads made in the following half
        // second fail.
        Script(menu).For(AdPlacements.DoubleCoins).LoadError = AdsLoadError.NO_FILL;
        menu.Host.RunSeconds(0.5f);
        var level = WinLevel1(menu, 20);
        menu.Host.Step();
        Assert.False(Offer(menu).Interactable);
        // A click on the unavailable offer must do nothing, which the unchanged 20 coins confirm.
        menu.Click("Double Coins");
        menu.Host.Step(3);
        Assert.Equal(20, level.Economy.currentMoney);

        Script(menu).For(AdPlacements.DoubleCoins).LoadError = null;
        // The limit is 6 here, against 1 in the other tests, to leave time for another load
        // attempt after the failed one.
        Assert.True(menu.Host.RunUntil(() => Offer(menu).Interactable, 6));
        menu.Click("Double Coins");
        menu.Host.Step(3);
        Assert.Equal(40, level.Economy.currentMoney);
        Assert.Empty(menu.Run.Errors());
    }

    [Fact]
    public void Two_levels_in_one_run_each_double_their_coins_and_no_interstitial_follows_either_double_coins_ad()
    {
        using var menu = MenuPlay.AfterTutorial();
        menu.Host.RunSeconds(0.5f);
        for (int round = 1; round <= 2; round++)
        {
            var level = WinLevel1(menu, 10 * round);
            Assert.True(menu.Host.RunUntil(() => Offer(menu).Interactable, 1));
            menu.Click("Double Coins");
            menu.Host.Step(3);
            // A level's money starts from zero: the second round gives 40, not 60. The sum of 20
            // and 40 appears only in the saved total checked at the end.
            Assert.Equal(20 * round, level.Economy.currentMoney);

            BackToTheMenu(menu);
            Assert.Equal(0, Count(menu, Interstitial));
            Assert.False(menu.Host.Runtime.Ads.IsShowing);
        }
        Assert.Equal(60, DataManager.LoadData<int>("Coin"));
        Assert.Empty(menu.Run.Errors());
    }

    [Fact]
    public void A_plain_win_brings_one_interstitial_on_the_way_back_and_the_menus_panels_bring_no_more()
    {
        using var menu = MenuPlay.AfterTutorial();
        menu.Host.RunSeconds(0.5f);
        for (int round = 1; round <= 2; round++)
        {
            WinLevel1(menu, 10);
            BackToTheMenu(menu);
            // One more interstitial for each plain win, so the running count equals the round
            // number.
            Assert.Equal(round, Count(menu, Interstitial));

            // Several windows have a Close button, so the window is named first.
            menu.Click("Level Selection", "Close");
            menu.Click("Open Store");
            menu.Click("Store", "Close");
            // Half a second gives an interstitial wrongly set off by a panel time to reach the log
            // before the count is repeated.
            menu.Host.RunSeconds(0.5f);
            Assert.Equal(round, Count(menu, Interstitial));
        }
        Assert.Empty(menu.Run.Errors());
    }

    [Fact]
    public void The_best_friend_ad_watched_in_a_level_spares_the_interstitial_of_that_level_alone()
    {
        using var menu = MenuPlay.AfterTutorial();
        menu.Host.RunSeconds(0.5f);

        // Watched in a level that is lost and left: the next level, won plainly, brings its interstitial.
        Enter(menu, 1);
        WatchBestFriendAd(menu);
        // Leaving a lost level brings no interstitial of its own, so the one counted after the
        // next win can only come from that win.
        ServiceLocator.Resolve<LoseCondition>().OnLose();
        menu.Click("Lose Panel", "Menu");
        menu.Host.Step();
        WinLevel1(menu, 10);
        BackToTheMenu(menu);
        Assert.Equal(1, Count(menu, Interstitial));

        // Watched in a level that is won: none.
        Enter(menu, 1);
        WatchBestFriendAd(menu);
        ServiceLocator.Resolve<WinCondition>().OnWin();
        BackToTheMenu(menu);
        // The count still stands at the 1 from the level before, so this win added nothing.
        Assert.Equal(1, Count(menu, Interstitial));
        Assert.Empty(menu.Run.Errors());
    }

    /// <summary>
    /// Needs a running level whose best friend offer has not been used yet, since the button
    /// disappears once the ad has been watched.
    /// </summary>
    private static void WatchBestFriendAd(MenuPlay menu)
    {
        var offer = menu.Find("Best Friend Ad").GetComponent<Button>()!;
        Assert.True(menu.Host.RunUntil(() => offer.Interactable, 1));
        menu.Click("Best Friend Ad");
        menu.Host.Step(3);
        Assert.False(menu.Shown("Best Friend Ad"));
    }

    // From a won level's panel, by its button, to the menu's level selection.
    private static void BackToTheMenu(MenuPlay menu)
    {
        menu.Host.RunSeconds(0.5f);
        menu.Click("Continue");
        // Lets the menu load and any interstitial run its course, so callers can count straight
        // after this method returns.
        menu.Host.RunSeconds(0.5f);
        Assert.True(menu.Shown("Level Selection"));
    }

    [Fact]
    public void The_best_friend_ad_watched_to_the_end_adds_one_use_once_a_level()
    {
        using var menu = MenuPlay.AfterTutorial();
        Enter(menu, 1);
        var offer = menu.Find("Best Friend Ad").GetComponent<Button>()!;
        Assert.True(menu.Host.RunUntil(() => offer.Interactable, 1));
        Assert.Equal("x00", menu.Text("Best Friend Stock"));

        menu.Click("Best Friend Ad");
        menu.Host.Step(3);
        Assert.Equal("x01", menu.Text("Best Friend Stock"));
        Assert.False(menu.Shown("Best Friend Ad"));

        // The use is the level's to spend: a press slides the best friend in and saves what is left.
        menu.Host.RunSeconds(2.5f);
        menu.Click("Best Friend Button");
        // The one use gained from the ad is spent by the press, and the remainder of zero is what
        // gets saved.
        Assert.Equal(0, DataManager.LoadData<int>("BestFriend"));
        Assert.True(GameManager.Instance!.isPause);
        Assert.Empty(menu.Run.Errors());
    }

    [Fact]
    public void A_lost_level_left_for_the_menu_brings_no_interstitial()
    {
        using var menu = MenuPlay.AfterTutorial();
        menu.Host.RunSeconds(0.5f);
        Enter(menu, 1);
        ServiceLocator.Resolve<LoseCondition>().OnLose();
        menu.Click("Menu");
        menu.Host.RunSeconds(1);
        Assert.Equal(0, Count(menu, Interstitial));
        // An interstitial was loaded and ready, so the zero count comes from the rule for lost
        // levels and not from a missing ad.
        Assert.True(AdPlacements.Get<InterstitialAds>(AdPlacements.Interstitial).IsLoaded);
    }

    [Fact]
    public void The_banner_stands_at_the_bottom_of_the_title_screen_out_of_the_way_of_the_panels_and_the_levels()
    {
        using var menu = MenuPlay.AfterTutorial();
        var ads = menu.Host.Runtime.Ads;
        menu.Host.RunSeconds(0.5f);
        // Compared as a pair, so the right placement in the wrong position fails as well.
        Assert.Equal((AdPlacements.Banner, BannerPosition.BOTTOM_CENTER), (ads.ShownBanner, ads.BannerPosition));

        foreach (var (open, window) in new[] { ("Open Store", "Store"), ("Open Gallery", "Gallery"), ("Play", "Level Selection") })
        {
            menu.Click(open);
            menu.Host.Step();
            // An open panel takes the banner away, and closing it brings the banner back without a
            // new visit to the menu.
            Assert.Null(ads.ShownBanner);
            menu.Click(window, "Close");
            menu.Host.Step();
            Assert.Equal(AdPlacements.Banner, ads.ShownBanner);
        }

        Enter(menu, 1);
        Assert.Null(ads.ShownBanner);
    }

    [Fact]
    public void The_store_switch_turns_ads_off_for_good_banner_interstitial_and_rewarded_offers_alike()
    {
        using var menu = MenuPlay.AfterTutorial();
        var ads = menu.Host.Runtime.Ads;
        menu.Host.RunSeconds(0.5f);
        menu.Click("Open Store");
        Assert.True(menu.Shown("Ads On"));
        menu.Click("No Ads Switch");
        Assert.True(menu.Shown("Ads Off"));
        // The choice is saved by the click itself, before the store is closed.
        Assert.True(DataManager.LoadData<bool>("NoAds"));
        menu.Click("Store", "Close");
        menu.Host.Step();
        Assert.Null(ads.ShownBanner);

        WinLevel1(menu, 30);
        menu.Host.RunSeconds(1);
        // A full second has passed, enough for the offer in the other tests, so it is the switch
        // that keeps it unavailable.
        Assert.False(Offer(menu).Interactable);
        menu.Click("Continue");
        menu.Host.RunSeconds(1);
        Assert.Equal(0, Count(menu, Interstitial));
        Assert.Equal(30, DataManager.LoadData<int>("Coin"));

        // A restart leaves only the saved data to go by, so the manager's NoAds afterwards shows
        // that the choice was read back.
        menu.Restart();
        menu.Host.RunSeconds(1);
        Assert.True(AdsManager.Instance!.NoAds);
        Assert.Null(ads.ShownBanner);
        menu.Click("Open Store");
        Assert.True(menu.Shown("Ads Off"));

        // And on again: the banner comes back once the title screen shows.
        menu.Click("No Ads Switch");
        Assert.False(DataManager.LoadData<bool>("NoAds"));
        menu.Click("Store", "Close");
        menu.Host.Step();
        Assert.Equal(AdPlacements.Banner, menu.Host.Runtime.Ads.ShownBanner);
        Assert.Empty(menu.Run.Errors());
    }

    [Fact]
    public void Back_at_the_menu_the_switch_reaches_the_manager_kept_from_the_first_visit()
    {
        using var menu = MenuPlay.AfterTutorial();
        // Held from the first visit to compare with the manager found after the menu scene has
        // been loaded a second time.
        var first = AdsManager.Instance!;
        Enter(menu, 1);
        ServiceLocator.Resolve<LoseCondition>().OnLose();
        menu.Click("Menu");
        menu.Host.Step();
        Assert.Same(first, AdsManager.Instance);
        menu.Click("Open Store");
        menu.Click("No Ads Switch");
        // The click comes from the new menu's store, yet it has to change the manager that
        // outlived the level, not one made along with the new menu.
        Assert.True(first.NoAds);
    }
}
