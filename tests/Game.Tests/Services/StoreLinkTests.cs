/*
 * Checks the links behind the rate, more-apps and share buttons for each store choice, and the
 * StoreLinks functions that build them. Start sets up a RateMe component for one store, if asked
 * with another company name, and the button handlers are then called directly. Opened links land
 * in the fake Urls list and shared ones in the fake Share list, so nothing leaves the test. The
 * last tests replace the StoreSettings service to show which parts of a link can be configured.
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Services;
using Xunit;

namespace Oralie.Game.Tests.Services;

public sealed class StoreLinkTests : IDisposable
{
    private const string Bundle = "com.oraliegames.playfuloralie";
    private readonly TestGame _game = new(seed: 9);
    private RateMe _rate = null!;
    /// <summary>
    /// Not readonly, because Start may install a second set; Opened reads through this field and so
    /// follows the swap.
    /// </summary>
    private FakeServices _fakes;

    public StoreLinkTests() => _fakes = _game.Services!;

    public void Dispose() => _game.Dispose();

    private void Start(RateMe.SelectStore store, string? company = null)
    {
        // The swap comes before the component is built, so RateMe runs with the new name from its
        // first frame.
        if (company != null)
        {
            // A second set of fakes with another company name.
            _fakes = FakeServices.Install(_game.Runtime, identity: AppIdentity.Default with { CompanyName = company });
        }
        _game.Build(() => _rate = new GameObject("RateMe").AddComponent<RateMe>(r => r.Store = store));
        _game.Step();
    }

    private List<string> Opened => _fakes.Urls.Opened;

    [Fact]
    public void A_company_name_with_blanks_gives_the_developer_page_with_plus_signs_on_every_press()
    {
        Start(RateMe.SelectStore.Google_Play, "Big Fun Studio");

        _rate.OnButton_MoreApps();
        _rate.OnButton_MoreApps();

        // The second press must not change the link: the plus signs now in channelName may not be
        // escaped to %2B.
        Assert.Equal(["https://play.google.com/store/apps/developer?id=Big+Fun+Studio", "https://play.google.com/store/apps/developer?id=Big+Fun+Studio"], Opened);
        Assert.Equal("Big+Fun+Studio", _rate.channelName);
    }

    [Theory]
    [InlineData("Big Fun Studio", "id=Big+Fun+Studio")]
    [InlineData("A+B Games", "id=A+B+Games")]
    [InlineData("Fun+", "id=Fun+")]
    public void Blanks_become_plus_signs_and_a_plus_in_the_name_stays_one(string company, string query)
    {
        Start(RateMe.SelectStore.Google_Play, company);

        _rate.OnButton_MoreApps();

        Assert.Equal(["https://play.google.com/store/apps/developer?" + query], Opened);
    }

    [Fact]
    public void Google_Play_rates_on_the_secure_details_page()
    {
        Start(RateMe.SelectStore.Google_Play);

        _rate.OnButton_Rate();

        Assert.Equal(["https://play.google.com/store/apps/details?id=" + Bundle], Opened);
    }

    [Fact]
    public void Amazon_uses_the_p_form_and_more_apps_adds_show_all()
    {
        Start(RateMe.SelectStore.Amazon_Store);

        _rate.OnButton_Rate();
        _rate.OnButton_MoreApps();
        _rate.OnButton_Share();

        // Only two links are opened, since sharing goes to the Share service. "&showAll=1" belongs
        // to more-apps alone; the shared link is the same as the rating link.
        Assert.Equal(["http://www.amazon.com/gp/mas/dl/android?p=" + Bundle, "http://www.amazon.com/gp/mas/dl/android?p=" + Bundle + "&showAll=1"], Opened);
        Assert.Equal(("Playful Oralie", "http://www.amazon.com/gp/mas/dl/android?p=" + Bundle), Assert.Single(_fakes.Share.Shared));
    }

    [Fact]
    public void The_third_store_opens_nothing_still_stores_the_blank_replacement_and_shares_an_empty_link()
    {
        Start(RateMe.SelectStore.App_Store, "Big Fun Studio");

        _rate.OnButton_Rate();
        _rate.OnButton_MoreApps();
        _rate.OnButton_Share();

        Assert.Empty(Opened);
        // The name is rewritten even though this store opens no page, so the replacement does not
        // depend on a link being made.
        Assert.Equal("Big+Fun+Studio", _rate.channelName);
        Assert.Equal(("Playful Oralie", ""), Assert.Single(_fakes.Share.Shared));
    }

    [Theory]
    [InlineData("Tom & Jerry=Fun", "id=Tom+%26+Jerry%3DFun")]
    [InlineData("Ünicorn Ltd.", "id=%C3%9Cnicorn+Ltd.")]
    [InlineData("a?b#c", "id=a%3Fb%23c")]
    public void Query_values_are_escaped_so_a_name_cannot_change_the_link(string company, string query)
    {
        // Calls the link builder directly, with the settings passed in, so no component or button
        // is involved.
        string link = StoreLinks.MoreApps(RateMe.SelectStore.Google_Play, company, Bundle, StoreSettings.Default)!;

        Assert.Equal("https://play.google.com/store/apps/developer?" + query, link);
    }

    [Fact]
    public void Hosts_and_the_privacy_address_come_from_the_settings()
    {
        _game.Runtime.SetService(new StoreSettings { GooglePlayHost = "store.test", AmazonHost = "apps.test", PrivacyPolicyUrl = "https://policy.test/p" });

        // Rate takes no settings argument and finds them in the registered service. Only the host
        // changes: scheme and path stay, https for Google Play and http for Amazon.
        Assert.Equal("https://store.test/store/apps/details?id=x", StoreLinks.Rate(RateMe.SelectStore.Google_Play, "x"));
        Assert.Equal("http://apps.test/gp/mas/dl/android?p=x", StoreLinks.Rate(RateMe.SelectStore.Amazon_Store, "x"));
        Assert.Equal("https://policy.test/p", StoreLinks.PrivacyPolicy());
    }

    [Fact]
    public void A_broken_host_setting_opens_nothing_and_says_so()
    {
        // Blanks cannot stand in a host name, so no link can be built; the button must then log
        // the failure instead of throwing.
        _game.Runtime.SetService(new StoreSettings { GooglePlayHost = "not a host" });
        Start(RateMe.SelectStore.Google_Play);

        _rate.OnButton_Rate();

        Assert.Empty(Opened);
        Assert.True(_game.Logged("store link could not be made"));
    }
}
