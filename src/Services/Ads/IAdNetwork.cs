namespace SizzleStreet.Services.Ads;

/// <summary>A source of ads that the mediation draws on. It only has to be started.</summary>
public interface IAdNetwork
{
    void Initialize();
}
