namespace ObjectInteraction;

/// <summary>A drink machine that keeps a cup ready by itself.</summary>
public sealed class BeverageMachineAuto : BeverageMachine
{
    protected override void OnEnabled()
    {
        isAutoFill = true;
        StartFill(GameConstants.TIME_REFRESH_CUP_BEVERAGE);
    }
}
