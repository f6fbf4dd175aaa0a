using Nockpoint.Game.Content;

namespace Nockpoint.Game.Tests.Content;

public sealed class WebSiteTableTests
{
    [Fact]
    public void TheSitesPagesAreItsAddressAndTheirPaths()
    {
        var site = WebSiteTable.Parse("""[ { "address": "https://nockpoint.example/" } ]""");

        Assert.Equal("https://nockpoint.example/terms-of-service/", site.TermsOfService);
        Assert.Equal("https://nockpoint.example/privacy-policy/", site.PrivacyPolicy);
    }

    [Theory]
    [InlineData("http://nockpoint.example/", "must start with https://")]
    [InlineData("ftp://nockpoint.example/", "must start with https://")]
    [InlineData("https://nock point.example/", "holds a blank")]
    [InlineData("https://player:secret@nockpoint.example/", "must not carry a user name")]
    [InlineData("https://192.168.0.1/", "must name a web host")]
    [InlineData("https://nockpoint.example/legal", "must be the site's folder, ending in \"/\"")]
    [InlineData("https://nockpoint.example/?ref=game", "with no query or fragment")]
    [InlineData("https://", "is not a well-formed web address")]
    public void AnAddressThatIsNotOurHttpsSiteIsRefusedByName(string address, string problem)
    {
        var e = Assert.Throws<GameDataException>(() => WebSiteTable.Parse($$"""[ { "address": "{{address}}" } ]"""));

        Assert.StartsWith("site.json: site: field \"address\" ", e.Message);
        Assert.Contains(problem, e.Message);
    }

    [Theory]
    [InlineData("[]", "holds 0 sites")]
    [InlineData("""[ { "address": "https://a.example/" }, { "address": "https://b.example/" } ]""", "holds 2 sites")]
    [InlineData("""[ { "address": "https://a.example/", "mirror": "https://b.example/" } ]""", "field \"mirror\" is not a known field")]
    public void TheFileHoldsExactlyOneSite(string json, string problem)
    {
        var e = Assert.Throws<GameDataException>(() => WebSiteTable.Parse(json));

        Assert.Contains(problem, e.Message);
    }
}
