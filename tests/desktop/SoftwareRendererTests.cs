using Greenwarden.Desktop;

namespace Greenwarden.Tests;

public class SoftwareRendererTests
{
    [Theory]
    // Names that OpenGL renderers give, as drivers write them.
    [InlineData("llvmpipe (LLVM 19.1.7, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 15.0.6, 256 bits) (MESA_LLVMPIPE))", true)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", true)]
    [InlineData("Apple Software Renderer", true)]
    // A graphics card's, though it may name the compiler that llvmpipe is named after.
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49, 6.1.0-18-amd64)", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("Apple M2", false)]
    [InlineData("", false)]
    public void AWaitForTheLightMapIsMadeOnlyOnASoftwareRasteriser(string renderer, bool isSoftware) =>
        Assert.Equal(isSoftware, Renderer.IsSoftware(renderer));
}
