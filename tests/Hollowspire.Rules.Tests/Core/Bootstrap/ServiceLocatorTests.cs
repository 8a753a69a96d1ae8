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
}
