namespace Headhunt.Engine.UI;

/// <summary>How a size fitter sizes its object along one axis.</summary>
public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}
