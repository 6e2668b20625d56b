/*
 * Plays a scripted ad service against small scenes and checks what the ad manager, its buttons and
 * its callers do with each answer. A test typically opens a run, sets a placement's script to
 * succeed or fail, presses something and lets time pass. The outcome is then read from three
 * places: log lines by level, the notes of the Tally object, and whether a button is interactable.
 * Loads, shows and retries are answered only while the host steps, so the amount of time run
 * before an assertion is part of what it proves.
 */
using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game.Tests.Ads;

public class AdsManagerTests
{
    /// <summary>
    /// Reads the whole log of the run, in the order written, so counts include lines from start-up
    /// and from scenes already left.
    /// </summary>
    private static List<string> Lines(GameRun run, LogLevel level) =>
        run.Host.Log.Where(l => l.Level == level).Select(l => l.Text).ToList();

    /// <summary>
    /// Finds the Tally object again on each call, so a read after a scene load does not depend on a
    /// list fetched earlier.
    /// </summary>
    private static List<string> Notes(GameRun run) => run.Get<AdTally>("Tally").Notes;

    private static Button Button(GameRun run, string name) => run.Get<Button>(name);

    [Fact]
    public void A_show_watched_to_the_end_writes_each_line_of_its_road_and_rewards_every_asset_of_its_id_in_order()
    {
        using var run = AdsFixture.Start(script => script.For(AdsFixture.Rewarded).Clicked = true);
        Assert.Contains("O Ad rewarded foi carregado", Lines(run, LogLevel.Info));
        Assert.Contains("O Ad interstitial foi carregado", Lines(run, LogLevel.Info));
        Assert.Contains("Banner carregado", Lines(run, LogLevel.Info));

        run.Host.Click(Button(run, "Watch Twin"));
        run.Host.Step(3);

        // Start-up has already logged the loads, so everything before the first "Chamou" line is
        // dropped. The three steps also end before the reload that follows a show is answered; a
        // later "foi carregado" line would break the exact match.
        var road = Lines(run, LogLevel.Info).SkipWhile(l => !l.StartsWith("Chamou")).ToList();
        Assert.Equal(new[]
        {
            "Chamou o Ad rewarded para ser exibido",
            "Começou a tocar o Ad rewarded",
            "Clicou no Ad rewarded",
            "Estado do Ad: rewarded - COMPLETED",
        }, road);
        // Both assets carry the id: whichever button was pressed, both relay, in the order the assets were found.
        Assert.Equal(new[] { "Watch rewarded", "Watch Twin rewarded" }, Notes(run).Where(n => !n.EndsWith("loaded")));
        Assert.Empty(run.Errors());
    }

    [Theory]
    [InlineData(AdsShowCompletionState.COMPLETED, "Watch rewarded")]
    [InlineData(AdsShowCompletionState.SKIPPED, "Watch skipped")]
    [InlineData(AdsShowCompletionState.UNKNOWN, "Watch skipped")]
    public void Only_a_completed_show_rewards_every_other_end_counts_as_skipped(AdsShowCompletionState end, string outcome)
    {
        using var run = AdsFixture.Start(script => script.For(AdsFixture.Rewarded).Completion = end);
        run.Host.Click(Button(run, "Watch"));
        run.Host.Step(3);

        // "Watch Twin ..." also begins with "Watch ", so First relies on Watch relaying before its
        // twin, which shares the same ad id.
        Assert.Equal(outcome, Notes(run).First(n => n.StartsWith("Watch ") && !n.EndsWith("loaded")));
        Assert.Contains("Estado do Ad: rewarded - " + end, Lines(run, LogLevel.Info));
    }

    [Fact]
    public void A_placement_is_loaded_again_after_each_show_so_a_second_reward_in_the_run_works()
    {
        using var run = AdsFixture.Start();
        var watch = Button(run, "Watch");
        // The second pass can only work if the first show led to a new load. The notes add up over
        // the run, so the expected count equals the number of the show.
        for (int show = 1; show <= 2; show++)
        {
            Assert.True(watch.Interactable);
            run.Host.Click(watch);
            Assert.False(watch.Interactable);
            // A false result means the button stayed unavailable for the full second, so the
            // reload did not arrive.
            Assert.True(run.Host.RunUntil(() => watch.Interactable, 1));
            Assert.Equal(show, Notes(run).Count(n => n == "Watch rewarded"));
        }
        Assert.Empty(run.Errors());
    }

    [Fact]
    public void Taps_on_a_button_whose_show_is_pending_start_no_second_show()
    {
        using var run = AdsFixture.Start();
        var watch = Button(run, "Watch");
        // Taps take a position as a fraction of the canvas, hence the division of the button's
        // centre by the canvas size.
        var point = watch.CanvasRect.Center / run.Host.Runtime.CanvasSize;
        run.Host.Runtime.QueueTap(point);
        run.Host.Runtime.QueueTap(point);
        // Both queued taps are handled in this one step, so the second meets a show that the first
        // has only just requested. The tap and the click after it try the same through the view
        // and through the twin button.
        run.Host.Step();
        run.Host.TapView(point);
        run.Host.Click(Button(run, "Watch Twin"));
        run.Host.Step(3);

        // One request line for four presses shows that the pending state belongs to the placement,
        // not to the button pressed.
        Assert.Single(Lines(run, LogLevel.Info), l => l.StartsWith("Chamou"));
        Assert.Single(Notes(run), n => n == "Watch rewarded");
    }

    [Fact]
    public void A_failed_load_leaves_its_buttons_unavailable_until_a_retry_succeeds()
    {
        using var run = AdsFixture.Start(script => script.For(AdsFixture.Rewarded).LoadError = AdsLoadError.NO_FILL);
        var watch = Button(run, "Watch");
        Assert.True(AdsFixture.Asset().IsFailedLoaded);
        Assert.False(watch.Interactable);
        Assert.False(Button(run, "Watch Twin").Interactable);
        // Single also proves that one failed load is logged once, although two buttons wait for
        // that placement.
        Assert.Equal("Erro ao carregar: rewarded - NO_FILL - 'rewarded' failed to load: NO_FILL.", Lines(run, LogLevel.Error).Single());
        Assert.DoesNotContain("Watch loaded", Notes(run));

        // A press through the scene's wiring asks nothing of the service while the load stands failed.
        run.Get<AdButton>("Watch").ShowAd();
        Assert.DoesNotContain(Lines(run, LogLevel.Info), l => l.StartsWith("Chamou"));

        run.Host.Runtime.Ads.Script.For(AdsFixture.Rewarded).LoadError = null;
        // The first retry comes 5 seconds after the failure, so a limit of 6 covers it without
        // reaching the next one.
        Assert.True(run.Host.RunUntil(() => watch.Interactable, 6));
        Assert.Contains("Watch loaded", Notes(run));
        run.Host.Click(watch);
        run.Host.Step(3);
        Assert.Contains("Watch rewarded", Notes(run));
    }

    [Fact]
    public void A_load_that_keeps_failing_is_tried_four_more_times_and_then_left()
    {
        using var run = AdsFixture.Start(script => script.For(AdsFixture.Interstitial).LoadError = AdsLoadError.TIMEOUT);
        // The waits between tries double: 5, 10, 20 and 40 seconds. The extra second lets the last
        // try be answered, giving 1 first load + 4 retries = 5 error lines.
        run.Host.RunSeconds(5 + 10 + 20 + 40 + 1);
        Assert.Equal(5, Lines(run, LogLevel.Error).Count(l => l.StartsWith("Erro ao carregar: interstitial")));
        // Two more minutes exceed any wait in the series, so an unchanged count means the chain
        // has ended.
        run.Host.RunSeconds(120);
        Assert.Equal(5, Lines(run, LogLevel.Error).Count(l => l.StartsWith("Erro ao carregar: interstitial")));

        // Coming back to the manager's scene asks for every load again, with a fresh round of retries.
        run.Host.LoadScene(AdsFixture.Elsewhere);
        run.Load(AdsFixture.Scene);
        run.Host.RunSeconds(6);
        // The 5 earlier errors stay in the log. The new load fails at once and its first retry
        // fails about 5 seconds later, within the 6 run here: 5 + 1 + 1 = 7.
        Assert.Equal(7, Lines(run, LogLevel.Error).Count(l => l.StartsWith("Erro ao carregar: interstitial")));
    }

    public static TheoryData<bool> NetworkRecovers => new() { false, true };

    [Theory]
    [MemberData(nameof(NetworkRecovers))]
    public void Entering_the_manager_scene_again_and_again_while_the_service_starts_keeps_one_retry_chain_per_failed_placement(bool recovers)
    {
        using var run = new GameRun(AdsFixture.Create());
        var script = run.Host.Runtime.Ads.Script;
        // Start-up must outlast the visits below: three rounds of 0.3 seconds come to 0.9, well
        // under 2, so each entry finds the service still starting.
        script.InitializationDelay = 2;
        script.For(AdsFixture.Rewarded).LoadError = AdsLoadError.NO_FILL;
        run.Load(AdsFixture.Scene);
        for (int visit = 0; visit < 3; visit++)
        {
            run.Host.RunSeconds(0.3f);
            run.Host.LoadScene(AdsFixture.Elsewhere);
            run.Load(AdsFixture.Scene);
        }
        // Checks the premise of the test: had the service been ready already, the repeated entries
        // would not have piled up on a pending start.
        Assert.False(run.Host.Runtime.Ads.IsInitialized);
        // Waits for the first failure before the script may change, so the recovering case still
        // logs exactly one error.
        Assert.True(run.Host.RunUntil(() => AdsFixture.Asset().IsFailedLoaded, 3));
        if (recovers)
            script.For(AdsFixture.Rewarded).LoadError = null;

        run.Host.RunSeconds(5 + 10 + 20 + 40 + 1);

        int failures = Lines(run, LogLevel.Error).Count(l => l.StartsWith("Erro ao carregar: rewarded"));
        // Without recovery one chain gives 1 + 4 = 5 errors, and with it the first retry succeeds
        // after 1. A chain for each visit would multiply these numbers.
        Assert.Equal(recovers ? 1 : 5, failures);
        Assert.Equal(recovers ? 1 : 0, Notes(run).Count(n => n == "Watch loaded"));
        Assert.Equal(recovers ? 1 : 0, Lines(run, LogLevel.Info).Count(l => l == "O Ad rewarded foi carregado"));
    }

    [Fact]
    public void Entering_the_manager_scene_again_while_a_retry_waits_asks_again_but_starts_no_second_chain()
    {
        using var run = AdsFixture.Start(script => script.For(AdsFixture.Rewarded).LoadError = AdsLoadError.NO_FILL);
        // Both visits together last about 2 seconds, so the retry due 5 seconds after the first
        // failure is still waiting throughout.
        for (int visit = 0; visit < 2; visit++)
        {
            run.Host.LoadScene(AdsFixture.Elsewhere);
            run.Load(AdsFixture.Scene);
            run.Host.RunSeconds(1);
        }
        // One failure from the start plus one from each of the two visits; no retry has come due
        // yet.
        Assert.Equal(3, Lines(run, LogLevel.Error).Count(l => l.StartsWith("Erro ao carregar: rewarded")));

        run.Host.Runtime.Ads.Script.For(AdsFixture.Rewarded).LoadError = null;
        // Runs through the full series of waits, so a second chain, if there were one, would have
        // time to load and be seen below.
        run.Host.RunSeconds(5 + 10 + 20 + 40);

        // Two chains would each load the placement and announce it, which would make Single fail.
        Assert.Single(Notes(run), n => n == "Watch loaded");
        Assert.Single(Lines(run, LogLevel.Info), l => l == "O Ad rewarded foi carregado");
    }

    [Fact]
    public void A_show_that_fails_gives_no_outcome_and_the_button_comes_back_once_the_placement_is_loaded_again()
    {
        using var run = AdsFixture.Start(script => script.For(AdsFixture.Rewarded).ShowError = AdsShowError.NO_CONNECTION);
        var watch = Button(run, "Watch");
        run.Host.Click(watch);
        run.Host.Step(3);

        // The scripted failure is the only error expected, so the reload that follows the failed
        // show must not log one.
        Assert.Equal("Erro ao mostrar: rewarded - NO_CONNECTION - 'rewarded' failed to show: NO_CONNECTION.", Lines(run, LogLevel.Error).Single());
        Assert.DoesNotContain(Notes(run), n => n.EndsWith("rewarded") || n.EndsWith("skipped"));
        // The script fails the show, not the load, so the placement becomes ready again even
        // though no outcome was given.
        Assert.True(run.Host.RunUntil(() => watch.Interactable, 1));
    }

    [Fact]
    public void The_loaded_event_comes_with_the_service_answer_and_only_to_buttons_enabled_by_then()
    {
        using var run = new GameRun(AdsFixture.Create());
        run.Load(AdsFixture.Scene);
        // Hidden before the service answers, so the twin is not listening when the loaded event is
        // raised.
        var late = run.Host.Find("Watch Twin")!;
        late.SetActive(false);
        // Initialisation and the load request take a fifth of a second each; the request alone announces nothing.
        run.Host.RunSeconds(0.3f);
        Assert.DoesNotContain("Watch loaded", Notes(run));
        // Brings the total to 0.5 seconds, past the 0.2 + 0.2 that start-up and load need; the
        // check at 0.3 fell between the two.
        run.Host.RunSeconds(0.2f);
        Assert.Single(Notes(run), n => n == "Watch loaded");

        late.SetActive(true);
        run.Host.Step();
        // Availability follows the state of the placement, so the twin can be pressed although it
        // missed the event.
        Assert.True(late.GetComponent<Button>()!.Interactable);
        Assert.DoesNotContain("Watch Twin loaded", Notes(run));
    }

    [Fact]
    public void A_button_relays_only_while_enabled_and_once_however_often_it_was_enabled()
    {
        using var run = AdsFixture.Start();
        var twin = run.Host.Find("Watch Twin")!;
        // Each activation could add another subscription. If deactivation did not remove the
        // previous one, the single show below would be noted more than once.
        twin.SetActive(false);
        twin.SetActive(true);
        twin.SetActive(false);
        twin.SetActive(true);
        run.Host.Click(Button(run, "Watch Twin"));
        run.Host.Step(3);
        Assert.Single(Notes(run), n => n == "Watch Twin rewarded");
        Assert.Single(Lines(run, LogLevel.Info), l => l.StartsWith("Chamou"));

        // Hidden while its ad plays: that show's outcome does not reach it.
        run.Host.RunUntil(() => Button(run, "Watch").Interactable, 1);
        run.Host.Click(Button(run, "Watch"));
        twin.SetActive(false);
        run.Host.Step(3);
        Assert.Single(Notes(run), n => n == "Watch Twin rewarded");
        // Watch relays the show started by its twin and then its own, which makes two; the twin
        // stays at the one from before it was hidden.
        Assert.Equal(2, Notes(run).Count(n => n == "Watch rewarded"));
    }

    [Fact]
    public void A_placement_the_manager_never_loaded_is_never_offered()
    {
        using var run = AdsFixture.Start();
        // Start has already let the other placements load, so the extra second rules out a late
        // answer for this one.
        run.Host.RunSeconds(1);
        Assert.False(Button(run, "Watch Stray").Interactable);
    }

    [Fact]
    public void The_caller_notes_each_completed_show_of_its_ad_while_enabled_whatever_the_debug_flag()
    {
        using var run = AdsFixture.Start();
        AdsManager.Instance!._debugMode = false;
        // Marks the end of the start-up lines, so that only what the caller causes is compared.
        int before = run.Host.Log.Count;
        var caller = run.Get<CallAd>("Caller");
        caller.ShowAd();
        run.Host.Step(3);
        // With the flag off the manager's own lines are missing, which leaves the caller's note as
        // the only new entry.
        Assert.Equal(new[] { "Recompensou o Ad interstitial" }, run.Host.Log.Skip(before).Select(l => l.Text));

        // Gives the interstitial time to load again, so the next show is not held back by a
        // missing ad.
        run.Host.RunSeconds(0.5f);
        caller.SceneObject.SetActive(false);
        caller.ShowAd();
        run.Host.Step(3);
        // Still the one line from before: the show asked for while the object is inactive adds no
        // note.
        Assert.Single(run.Host.Log.Skip(before));
    }

    [Fact]
    public void Without_debug_mode_the_manager_writes_nothing_even_of_failures()
    {
        using var run = new GameRun(AdsFixture.Create());
        run.Host.Runtime.Ads.Script.For(AdsFixture.Rewarded).LoadError = AdsLoadError.NO_FILL;
        run.Host.Runtime.Ads.Script.For(AdsFixture.Banner).LoadError = AdsLoadError.NO_FILL;
        run.Host.LoadScene(AdsFixture.Scene);
        // The flag is cleared straight after the scene load, before time runs, so that neither
        // load failure has been answered while logging was on.
        AdsManager.Instance!._debugMode = false;
        run.Host.RunSeconds(1);
        // A press is turned away while the load stands failed, so the flag is cleared by hand to
        // let this one get further.
        AdsFixture.Asset().IsFailedLoaded = false;
        run.Get<AdButton>("Watch").ShowAd();
        run.Host.Step(3);
        Assert.Empty(run.Host.Log);
    }

    [Fact]
    public void A_banner_is_up_while_loaded_and_uncovered_and_its_load_error_is_an_info_line()
    {
        // The block closes this run before the second opens, since the manager instance is static.
        using (var run = AdsFixture.Start())
        {
            var ads = run.Host.Runtime.Ads;
            Assert.Equal((AdsFixture.Banner, BannerPosition.TOP_RIGHT), (ads.ShownBanner, ads.BannerPosition));
            // The banner needs a step to react to the cover, both when it appears and when it
            // goes.
            run.Host.Find("Cover")!.SetActive(true);
            run.Host.Step();
            Assert.Null(ads.ShownBanner);
            run.Host.Find("Cover")!.SetActive(false);
            run.Host.Step();
            Assert.Equal(AdsFixture.Banner, ads.ShownBanner);
            // Checked without a step: leaving the scene must take the banner down at once.
            run.Host.LoadScene(AdsFixture.Elsewhere);
            Assert.Null(ads.ShownBanner);
        }

        using (var run = AdsFixture.Start(script => script.For(AdsFixture.Banner).LoadError = AdsLoadError.NO_FILL))
        {
            Assert.Null(run.Host.Runtime.Ads.ShownBanner);
            Assert.Contains("Banner erro: Banner 'banner' failed to load: NO_FILL.", Lines(run, LogLevel.Info));
            Assert.Empty(run.Errors());
        }
    }

    [Fact]
    public void With_no_ads_on_the_loads_go_on_but_nothing_shows_and_turning_it_on_takes_the_banner_down()
    {
        using var run = AdsFixture.Start();
        var ads = run.Host.Runtime.Ads;
        Assert.Equal(AdsFixture.Banner, ads.ShownBanner);
        AdsManager.Instance!.EnableNoAds();
        Assert.Null(ads.ShownBanner);
        // The choice is stored under "NoAds" as well as applied, and DisableNoAds below must write
        // it back to false.
        Assert.True(DataManager.LoadData<bool>("NoAds"));
        run.Host.Step();
        // The placement is still loaded, so only the switch can make the button unavailable here.
        Assert.False(Button(run, "Watch").Interactable);

        // Through the scene's wiring a show still asks, and is written down, but never reaches the service.
        run.Get<AdButton>("Watch").ShowAd();
        run.Get<CallAd>("Caller").ShowAd();
        AdsFixture.Asset().Show();
        Assets.Get<BannerAds>("Data/Ads/Banner").Show();
        AdsManager.Instance.ShowBannerAd(AdsFixture.Banner);
        run.Host.Step(3);
        // Two rewarded requests, from the button and directly from the asset, plus one
        // interstitial from the caller. The two banner calls write neither of these lines.
        Assert.Equal(3, Lines(run, LogLevel.Info).Count(l => l == "Chamou o Ad rewarded para ser exibido" || l == "Chamou o Ad interstitial para ser exibido"));
        Assert.DoesNotContain(Lines(run, LogLevel.Info), l => l.StartsWith("Começou"));
        Assert.Null(ads.ShownBanner);
        Assert.DoesNotContain(Notes(run), n => !n.EndsWith("loaded"));

        AdsManager.Instance.DisableNoAds();
        Assert.False(DataManager.LoadData<bool>("NoAds"));
        run.Host.Step();
        // No new load is requested by the test; the banner returns after one step once the switch
        // is off.
        Assert.Equal(AdsFixture.Banner, ads.ShownBanner);
        Assert.True(Button(run, "Watch").Interactable);
    }

    [Fact]
    public void Coming_back_to_the_manager_scene_keeps_the_first_manager_and_its_copy_loads_every_placement_again()
    {
        using var run = AdsFixture.Start();
        var first = AdsManager.Instance!;
        run.Host.Click(Button(run, "Watch"));
        // Lets the reload after the show finish, so its line is counted now and not mistaken for
        // one caused by the next scene load.
        run.Host.RunSeconds(0.5f);
        int loadedLines = Lines(run, LogLevel.Info).Count(l => l == "O Ad rewarded foi carregado");

        run.Host.LoadScene(AdsFixture.Elsewhere);
        run.Load(AdsFixture.Scene);
        Assert.Same(first, AdsManager.Instance);
        // The reloaded scene brings a manager of its own; finding a single one proves that the
        // copy was removed rather than merely ignored.
        Assert.Single(World.FindObjectsOfType<AdsManager>());
        run.Host.RunSeconds(0.5f);
        // Exactly one more line: the copy asks for each placement once before it goes.
        Assert.Equal(loadedLines + 1, Lines(run, LogLevel.Info).Count(l => l == "O Ad rewarded foi carregado"));

        // The copy is gone, but the shows and the switch still reach the live manager.
        var watch = Button(run, "Watch");
        Assert.True(watch.Interactable);
        run.Host.Click(watch);
        run.Host.Step(3);
        Assert.Contains("Watch rewarded", Notes(run));
        Assert.Empty(run.Errors());
    }

    [Fact]
    public void Without_a_live_manager_a_show_writes_one_error_and_does_nothing()
    {
        using var run = AdsFixture.Start(withManager: false);
        Assert.False(Button(run, "Watch").Interactable);
        run.Get<AdButton>("Watch").ShowAd();
        Assets.Get<BannerAds>("Data/Ads/Banner").Show();
        run.Host.Step(3);

        // Two calls give two errors in call order, rewarded first and then banner; the unavailable
        // button adds none by itself.
        Assert.Equal(new[] { "Nenhum AdsManager ativo para exibir o Ad rewarded", "Nenhum AdsManager ativo para exibir o Ad banner" }, Lines(run, LogLevel.Error));
        Assert.False(run.Host.Runtime.Ads.IsShowing);
        Assert.Null(run.Host.Runtime.Ads.ShownBanner);
    }

    [Fact]
    public void A_load_state_left_in_an_asset_does_not_outlive_its_run()
    {
        // Registers an asset with both load flags already set, like one left over from an earlier
        // run. Creating the run must clear them, as no scene is loaded before the check.
        var scenes = new BuildList
        {
            RegisterAssets = registry => registry.Register("Data/Ads/Stale", new RewardedAds { _adId = "stale", _isLoaded = true, _isFailedLoaded = true }),
        };
        using var run = new GameRun(scenes);
        var stale = Assets.Get<RewardedAds>("Data/Ads/Stale");
        Assert.Equal((false, false), (stale.IsLoaded, stale.IsFailedLoaded));
    }

    [Fact]
    public void Missing_wiring_is_written_to_the_log_and_breaks_nothing()
    {
        var scenes = new BuildList().Add("Bare", scene =>
        {
            // Three ways to be badly wired: an AdButton on an object without a button, one on a
            // button without an ad, and a CallAd without an ad.
            scene.Create("Loose").AddComponent<AdButton>();
            var canvas = UiKit.Canvas(scene, "UI", 0).Transform;
            UiKit.Face(scene, canvas, "Empty", new System.Numerics.Vector2(0.5f, 0.5f), System.Numerics.Vector2.Zero, new System.Numerics.Vector2(300, 150), UiKit.Go)
                .SceneObject.AddComponent<AdButton>();
            scene.Create("Lonely Caller").AddComponent<CallAd>();
        });
        using var run = new GameRun(scenes);
        run.Load("Bare");
        run.Host.Click(run.Get<Button>("Empty"));
        run.Get<AdButton>("Loose").ShowAd();
        var caller = run.Get<CallAd>("Lonely Caller");
        caller.ShowAd();
        caller.SceneObject.SetActive(false);
        // Loading the scene a second time repeats the complaint about Loose, which is written on
        // load and not on a press. That is why the list below ends with the line it starts with.
        run.Host.LoadScene("Bare");
        run.Host.Step();

        Assert.Equal(new[]
        {
            "O AdButton de Loose não está num botão",
            "Não colocou Ad no Empty",
            "Não colocou Ad no Loose",
            "Não colocou Ad no Lonely Caller",
            "O AdButton de Loose não está num botão",
        }, Lines(run, LogLevel.Error));
    }
}
