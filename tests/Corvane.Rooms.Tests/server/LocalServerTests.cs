using System.Net;
using System.Net.Sockets;
using Corvane.Server;
using Microsoft.Extensions.Logging.Abstractions;

namespace Corvane.Rooms.Tests;

public sealed class LocalServerTests
{
    private readonly OnlineSettings _settings;
    private readonly int _port;

    public LocalServerTests()
    {
        using var trial = RegionServer.Start(IPAddress.Loopback, port: 0, new OnlineSettings(), NullLogger.Instance);
        (_settings, _port) = (new OnlineSettings { Version = "bcde" }.WithServer(trial.Address, "Here"), trial.Address.Port);
    }

    [Fact]
    public async Task The_pages_are_served_on_the_rooms_port()
    {
        using var server = Prepare();
        using var web = new HttpClient(new SocketsHttpHandler { UseProxy = false });

        Assert.NotEmpty(await web.GetStringAsync(_settings.ProbePage));
        Assert.Contains("Privacy", await web.GetStringAsync(_settings.PrivacyPage));
        foreach (var platform in new[] { "pc", "android", "ios" })
        {
            Assert.Equal("1234", await web.GetStringAsync($"{_settings.VersionHost}/version{platform}.txt"));
        }

        Assert.Equal(HttpStatusCode.NotFound, (await web.GetAsync($"{_settings.VersionHost}/settings.json")).StatusCode);
    }

    [Fact]
    public void A_second_copy_uses_the_first_ones_server_and_takes_over_when_that_stops()
    {
        using var first = Prepare();
        using var second = Prepare();
        Assert.Equal((true, false), (first.IsHosting, second.IsHosting));

        using var player = new Player(new UdpTransport(), second.Settings);
        player.ConnectToBestRegion();
        Until(player, () => player.IsReady);
        first.Dispose();
        Until(player, () => second.IsHosting && !player.IsConnected);
        Assert.Equal(["server", "disconnected ServerStopped"], player.Heard);
    }

    [Theory]
    [InlineData(SocketType.Dgram, false)]
    [InlineData(SocketType.Stream, false)]
    [InlineData(SocketType.Stream, true)]
    public void A_port_that_something_else_holds_is_named(SocketType type, bool begun)
    {
        // It takes a port of its own: the one found for the other tests is free for anybody to take until it is used.
        using var squatter = new Socket(AddressFamily.InterNetwork, type, ProtocolType.Unspecified);
        squatter.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        if (type == SocketType.Stream)
        {
            squatter.Listen();
        }

        var port = ((IPEndPoint)squatter.LocalEndPoint!).Port;
        var settings = _settings.WithServer(ServerAddress.Loopback with { Port = port }, "Here");
        Action prepare = begun
            ? () => LocalServer.Begin(settings, null, null, NullLogger.Instance).Started.GetAwaiter().GetResult()
            : () => LocalServer.Prepare(settings, null, null, NullLogger.Instance);
        Assert.Contains($"Port {port} is held", Assert.Throws<SettingsException>(prepare).Message);
    }

    [Fact]
    public async Task A_begun_server_tells_its_settings_at_once_and_serves_once_started()
    {
        using var server = LocalServer.Begin(_settings, null, null, NullLogger.Instance);
        Assert.Equal(_settings, server.Settings);

        await server.Started;
        Assert.True(server.IsHosting);
        using var web = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        Assert.NotEmpty(await web.GetStringAsync(_settings.ProbePage));
    }

    [Theory]
    [InlineData("everywhere", null, "not an address to listen on")]
    [InlineData("203.0.113.9", null, "not an address of this computer")]
    [InlineData(null, "a b", "HOST or HOST:PORT")]
    [InlineData("0.0.0.0", "host", "not both")]
    public void A_bad_address_is_explained(string? listen, string? server, string expected) =>
        Assert.Contains(expected, Assert.Throws<SettingsException>(() => Prepare(listen, server)).Message);

    [Fact]
    public void Another_machines_server_takes_the_place_of_the_local_one()
    {
        using var local = Prepare(server: "lan-box:5000");

        Assert.False(local.IsHosting);
        Assert.Equal("lan-box:5000", local.Settings.Regions.Single().Address);
        Assert.Equal("http://lan-box:5000", local.Settings.VersionHost);
    }

    private static void Until(Player player, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            player.Receive(0);
            player.Flush();
            return condition();
        },
        TimeSpan.FromSeconds(30)));

    private LocalServer Prepare(string? listen = null, string? server = null) =>
        LocalServer.Prepare(_settings, listen, server, NullLogger.Instance);
}
