/*
 * Each lesson's progress is one integer in PlayerPrefsSave, read and written as an enum through
 * the private properties, and the public flags turn it into yes-or-no questions. Nothing is cached
 * here, so a flag changes as soon as a step is stored. The lessons hand over to one another:
 * looking starts walking, walking arms cooking, cooking starts the shop, and the shop arms the
 * box. The fryer and the grill stand outside that chain.
 */
namespace GameCoreManager;

/// <summary>Which lesson runs. Each is a saved step number, so these need no manager in the scene.</summary>
public sealed partial class TutorialManager
{
    /// <summary>
    /// Members of this and the following enums are saved by position, and some flags compare them
    /// with &lt; or &gt;, so inserting or reordering one would shift the meaning of existing saves.
    /// </summary>
    private enum Basics
    {
        NotStarted,
        Running,
        Done,
    }

    /// <summary>
    /// From EnterCook on, a step is stored as its prompt goes up and stays until the player has
    /// done it. Armed is the wait before the first arrow.
    /// </summary>
    private enum CookStep
    {
        NotStarted,
        Armed,
        EnterCook,
        TakeIngredient,
        PutOnPlate,
        Serve,
        Done,
    }

    /// <summary>
    /// Carried lasts from the grab until the counter is restocked; dropping the box on the way does
    /// not set it back.
    /// </summary>
    private enum BoxStep
    {
        NotArmed,
        Armed,
        PointedAt,
        Carried,
        Done,
    }

    private enum FryerStep
    {
        NotStarted,
        TakeIngredient,
        UseMachine,
        Done,
    }

    private enum GrillStep
    {
        NotStarted,
        TakeIngredient,
        UseMachine,
        TakePepper,
        Done,
    }

    public static bool IsTutorialCameraMovement => CameraLesson == Basics.Running;

    public static bool IsTutorialControlMovement => MoveLesson == Basics.Running;

    /// <summary>
    /// This flag and the next two name the action one step ahead of the stored one:
    /// IsTutorialSelectIngredient holds at EnterCook, while the arrow still leads to the cook's
    /// place.
    /// </summary>
    public static bool IsTutorialEnterCook => CookLesson == CookStep.Armed;

    public static bool IsTutorialSelectIngredient => CookLesson == CookStep.EnterCook;

    public static bool IsTutorialPutIngredient => CookLesson == CookStep.TakeIngredient;

    public static bool IsTutorialServeCustomer => CookLesson is CookStep.PutOnPlate or CookStep.Serve;

    /// <summary>
    /// Means not yet finished rather than running, as NotStarted (0) is below Done (6) too.
    /// ShowTutorial therefore asks about looking and walking first.
    /// </summary>
    public static bool IsTutorialCooking => CookLesson < CookStep.Done;

    public static bool IsTutorialShop => ShopLesson == Basics.Running;

    /// <summary>
    /// Likewise true before anything is bought, at NotArmed.
    /// </summary>
    public static bool IsTutorialBoxFood => BoxLesson < BoxStep.Done;

    /// <summary>
    /// The way to the shop is shown, or the bought box is on its way to the counter. A machine's lesson does not begin
    /// meanwhile, so that one lesson leads at a time: the next order for the machine begins it.
    /// </summary>
    public static bool IsStockLessonLeading =>
        (IsTutorialShop && PlayerPrefsSave.COUNT_CUSTOMERS >= CustomersBeforeShopLesson)
        || BoxLesson is BoxStep.Armed or BoxStep.PointedAt or BoxStep.Carried;

    /// <summary>
    /// Putting the lesson off stores NotStarted again, which makes this true once more for a later
    /// order.
    /// </summary>
    public static bool IsCanTriggerTutorialAirFryer => FryerLesson == FryerStep.NotStarted;

    public static bool IsTutorialAirFryer => IsTutorialAirFryerIngredient || IsTutorialPutAirFryer;

    public static bool IsTutorialAirFryerIngredient => FryerLesson == FryerStep.TakeIngredient;

    public static bool IsTutorialPutAirFryer => FryerLesson == FryerStep.UseMachine;

    public static bool IsCanTriggerTutorialGrill => GrillLesson == GrillStep.NotStarted;

    /// <summary>
    /// Takes in steps 1 to 3, the pepper included, though ResumeMachineLessons restarts only the
    /// first two.
    /// </summary>
    public static bool IsTutorialGrill => GrillLesson is > GrillStep.NotStarted and < GrillStep.Done;

    public static bool IsTutorialGrillIngredient => GrillLesson == GrillStep.TakeIngredient;

    public static bool IsTutorialGrillMachine => GrillLesson == GrillStep.UseMachine;

    public static bool IsTutorialGrillPepper => GrillLesson == GrillStep.TakePepper;

    private static Basics CameraLesson
    {
        get => (Basics)PlayerPrefsSave.TutorialCamera;
        set => PlayerPrefsSave.TutorialCamera = (int)value;
    }

    private static Basics MoveLesson
    {
        get => (Basics)PlayerPrefsSave.TutorialMove;
        set => PlayerPrefsSave.TutorialMove = (int)value;
    }

    /// <summary>
    /// May go backwards: ShowTutorial returns steps 3 to 5 to Armed (1), and BackToTakeChicken
    /// returns to 3.
    /// </summary>
    private static CookStep CookLesson
    {
        get => (CookStep)PlayerPrefsSave.TutorialStep;
        set => PlayerPrefsSave.TutorialStep = (int)value;
    }

    private static Basics ShopLesson
    {
        get => (Basics)PlayerPrefsSave.TutorialShop;
        set => PlayerPrefsSave.TutorialShop = (int)value;
    }

    private static BoxStep BoxLesson
    {
        get => (BoxStep)PlayerPrefsSave.TutorialBoxFood;
        set => PlayerPrefsSave.TutorialBoxFood = (int)value;
    }

    private static FryerStep FryerLesson
    {
        get => (FryerStep)PlayerPrefsSave.TutorialAirFryer;
        set => PlayerPrefsSave.TutorialAirFryer = (int)value;
    }

    /// <summary>
    /// StartTutorialGrill finishes a running fryer lesson before it sets this, so the grill takes
    /// over from it.
    /// </summary>
    private static GrillStep GrillLesson
    {
        get => (GrillStep)PlayerPrefsSave.TutorialGrill;
        set => PlayerPrefsSave.TutorialGrill = (int)value;
    }
}
