using Tidehearth.Game.Core.Catalogue;

namespace Tidehearth.Game.Tests.Catalogue;

public class ShippedContentTests
{
    [Fact]
    public void The_shipped_content_passes_the_check()
    {
        var result = CatalogueLoader.Load(ContentFiles.Texts(), ContentFiles.Sprites());

        Assert.True(result.Ok, result.Report());
    }
}
