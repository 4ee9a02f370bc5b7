/*
 * Builds the list of views that OstreviaGame.Start adds to the stage once the scene has started.
 * BackToFront finds the components by name and type, then fills canvases with views made from
 * them. Place in the array settles what covers what: the later an element comes, the higher it
 * lies. The views share the components they are given, so the channel behind the shop page is also
 * the one behind the header.
 */
namespace Ostrevia.Game;

/// <summary>Which view stands on which canvas, and what lies over what.</summary>
static class GameScreens
{
    /// <summary>
    /// Needs a scene to which OstreviaGame's constructor has added its components. Canvases made
    /// here carry their own rule for being seen: VisibleWhen takes a function over a component's
    /// state, such as advert.IsShowing, while Visible takes a value worked out during this call.
    /// </summary>
    public static Element[] BackToFront(Scene scene)
    {
        var screens = scene.Find<CanvasManager>(SceneNames.Screens);
        var channel = scene.Find<code>(SceneNames.Channel);
        var advert = scene.Find<AdvertPlayer>(SceneNames.Adverts);
        // The name Review also belongs to a reviewManagerMine, so the type argument decides which
        // component is found. VersionCheck below is shared in the same way, by cUpdate and
        // CheckUpdate.
        var review = scene.Find<ReviewPrompt>(SceneNames.Review);
        var backend = scene.Find<BackendManager>(SceneNames.Backend);
        var world = scene.Find<WorldRanking>(SceneNames.World);
        var offline = scene.Find<offlineRanking>(SceneNames.OfflineRanking);
        // One job object goes to the main menu, the job menu and the kitchen, so all three work on
        // the same state. The register's job is shared likewise.
        var pizzaJob = scene.Find<Work>(SceneNames.PizzaJob);
        var registerJob = scene.Find<Work2>(SceneNames.TillJob);
        var invites = scene.Find<invite>(SceneNames.Invite);
        var update = scene.Find<CheckUpdate>(SceneNames.VersionCheck);
        // Read once: the recovery notice is made visible or not by this value, and a later change
        // in the store does not reach it from here.
        var recovery = scene.Host.Store.Recovery;

        // To place a new view, decide what it must cover. SettingsPage follows TabBar and so
        // covers it, but precedes Header, which stays on top; ResetDialog follows Header and
        // covers both. Two canvases made here depend on CanvasVideo.Visible yet stand apart for
        // this reason: the film details lie under the header, the bonus dialog over it. The
        // recovery notice comes last, so nothing else in the array covers it.
        return
        [
            // The tab screens.
            screens.CanvasBiuro,
            screens.CanvasHouse.With(() => new Office(channel)),
            screens.CanvasMain.With(() => new MainMenu(channel, invites, pizzaJob, registerJob)),
            screens.CanvasVideo.With(() => new VideoScreen(channel)),
            screens.CanvasTechnology.With(() => new TechnologyMenu(screens)),
            screens.CanvasRankingMenu.With(() => new RankingMenu(channel, new Rebirth(channel))),
            screens.CanvasRanking.With(() => new OnlineRankingScreen(screens, backend, world)),
            new TabBar(screens, channel.stream),

            // Pages and panels, which cover the tab bar.
            new Canvas("detailsFilm") { VisibleWhen = () => screens.CanvasVideo.Visible }.With(() => new Element
            {
                Children = [.. channel.history.rows.Select((_, row) => new VideoDetailsPage(channel.history, row))],
            }),
            screens.CanvasRankingOffline.With(() => new OfflineRankingPage(channel, offline)),
            new Canvas("GlobalTest") { VisibleWhen = () => world.GlobalTest }
                .With(() => new WorldPage(world, backend, screens.sounds)),
            screens.CanvasStats.With(() => new StatisticsPage(channel)),
            screens.CanvasShop.With(() => new GameShopPage(channel)),
            screens.CanvasSprzet.With(() => new EquipmentPage(channel)),
            screens.CanvasMonetization.With(() => new MonetizationPage(channel)),
            screens.CanvasTree.With(() => new TreePage(channel.tree, screens)),
            screens.CanvasSklep.With(() => new MerchPage(channel)),
            screens.CanvasWorkMenu.With(() => new JobMenu(screens, pizzaJob, registerJob)),
            screens.CanvasBackground.With(() => new AppearancePage(channel)),
            screens.CanvasSettings.With(() => new SettingsPage(channel)),
            screens.CanvasTikTok.With(() => new SupportersPage(channel)),
            screens.CanvasInformation.With(() => new InformationPage(screens)),
            screens.CanvasCredits.With(() => new CreditsPage(screens)),
            screens.CanvasCode.With(() => new PromoPage(scene.Find<PromoCode>(SceneNames.Promo), screens)),
            screens.CanvasRecruter.With(() => new RecruitmentPage(invites, screens)),
            screens.transition,
            new Header(channel),

            // Over the header, which has nothing to press, but under what covers the header for a while.
            new Canvas("CanvasSaveFault") { Visible = true }.With(() => new SaveFaultNotice(scene.Host.Store)),

            // Dialogs and jobs, which cover the header too.
            new Canvas("bonusObject") { VisibleWhen = () => screens.CanvasVideo.Visible }
                .With(() => new BonusDialog(channel.bonus)),
            screens.CanvasUsername.With(() => new UsernameDialog(screens)),
            screens.CanvasReset.With(() => new ResetDialog(screens)),
            screens.CanvasWork.With(() => new KitchenScreen(pizzaJob)),
            screens.CanvasWork2.With(() => new RegisterScreen(registerJob)),

            // What can interrupt any screen.
            screens.CanvasTutorial.With(() => new TutorialOverlay(scene.Find<Tutorial>(SceneNames.Tutorial), channel.recording)),
            screens.CanvasNaCzasie.With(() => new TrendingBanner(channel.naCzasie)),
            screens.CanvasSuby.With(() => new MilestonePopUp(screens.milestones)),
            new Canvas("CanvasReview") { VisibleWhen = () => review.IsOpen }.With(() => new ReviewDialog(review)),
            new Canvas("CanvasAdvert") { VisibleWhen = () => advert.IsShowing }.With(() => new AdvertSpot(advert)),
            screens.CanvasLanguage.With(() => new LanguageScreen(channel)),
            new Canvas("CanvasUpdate") { VisibleWhen = () => update.CanvasUpdate }.With(() => new UpdateScreen(update)),
            new Canvas("CanvasRecovery") { Visible = recovery != Recovery.NotNeeded }.With(() => new RecoveryNotice(recovery)),
        ];
    }
}
