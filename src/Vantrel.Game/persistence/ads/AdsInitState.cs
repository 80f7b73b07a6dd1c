using VantrelFramework.Runtime.Ads;

namespace VantrelFramework.Runtime;

/// <summary>What one start-up initialisation of the advertising library left: its configuration and outcome.</summary>
internal sealed class AdsInitState
{
    public AdConfig? AdConfig;
    public bool InitSuccess;
    public InitListener? NetworkInitListener;
}
