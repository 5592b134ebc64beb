using System.Reflection;

namespace SizzleStreet.Playtest.Scenarios.Offers;

/// <summary>The real mediation, except that it can be made to say that it has no ad ready.</summary>
internal class SoldOutMediation : DispatchProxy
{
    private IAdMediation? _real;

    public bool IsSoldOut { get; set; }

    public static OutsideServices Install(OutsideServices services)
    {
        var proxy = Create<IAdMediation, SoldOutMediation>();
        ((SoldOutMediation)proxy)._real = services.Mediation;
        return services with { Mediation = proxy };
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
        IsSoldOut && targetMethod!.Name == nameof(IAdMediation.IsReady) ? false : targetMethod!.Invoke(_real, args);
}
