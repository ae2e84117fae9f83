namespace Lumarra.Server;

/// <summary>A group of endpoints with the tables they keep. Each has a folder of its own and a line in <see cref="Features"/>.</summary>
internal interface IFeature
{
    void Install(FeatureSetup setup);
}
