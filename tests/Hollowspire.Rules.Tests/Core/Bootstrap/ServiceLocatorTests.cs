using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Wallet;

namespace Hollowspire.Rules.Tests.Core.Bootstrap;

public sealed class ServiceLocatorTests
{
    [Fact]
    public void The_latest_service_is_found_and_only_under_the_type_it_was_registered_as()
    {
        var services = new ServiceLocator();
        var latest = new WalletService();
        services.Register<IWalletService>(new WalletService());
        services.Register<IWalletService>(latest);

        Assert.Throws<ArgumentNullException>("service", () => services.Register<IWalletService>(null!));
        Assert.Same(latest, services.Get<IWalletService>());
        Assert.False(services.TryGet(out WalletService? _));
        Assert.Equal(
            "Service of type WalletService is not registered",
            Assert.Throws<InvalidOperationException>(services.Get<WalletService>).Message);
    }

    // A scene component that leaves with its scene withdraws itself, so that nobody is handed an object that is gone;
    // one that leaves after its successor took the key must not take the successor with it.
    [Fact]
    public void A_service_that_goes_away_withdraws_only_itself()
    {
        var services = new ServiceLocator();
        var gone = new WalletService();
        var successor = new WalletService();
        services.Register<IWalletService>(gone);
        services.Register<IWalletService>(successor);

        services.Unregister<IWalletService>(gone);
        Assert.Same(successor, services.Get<IWalletService>());

        services.Unregister<IWalletService>(successor);
        Assert.False(services.TryGet(out IWalletService? _));
    }
}
