/*
 * Works two levers from the pointer. On each call MyUpdate grabs a lever if one is pressed, drags
 * it, limits both counters, has the subclass draw the result through shaftMovement, and lets go on
 * release. The counters run up to FullTravel, and their translations are the same values as
 * fractions of it.
 */
namespace Orvanel.Core.Trains;

/// <summary>A throttle and a brake lever, each dragged up and down on the screen.</summary>
public abstract class LeverPanelBase : Component
{
    public const float FullTravel = 100;

    /// <summary>The brake never quite lets go.</summary>
    public const float LeastBrake = 1;

    public SceneObject accelerator = null!;
    public SceneObject brake = null!;
    public SceneObject accCollider = null!;
    public SceneObject brakeCollider = null!;

    /// <summary>How far a counter would move for a drag as long as the screen is wide.</summary>
    public float accLeverFactor;
    public float brakingFactor;
    public float accCounter;
    public float brakeCounter;
    public float accCounterTranslation;
    public float brakeCounterTranslation;
    public float oldAccCounter;
    public float oldBrakeCounter;
    public float diff;
    public float bdiff;
    public Vector2 initPos;
    public Vector2 binitPos;
    public bool inputFlag;
    public bool binputFlag;

    public void MyUpdate()
    {
        try
        {
            if (Pointer.WentDown) Grab(Pointer.Position);
            if (Pointer.IsHeld || Pointer.WentUp) Drag(Pointer.Position);
            limitAccCounter();
            shaftMovement();
            // Comes last, so that the counters stored for the next drag are already limited and
            // the final movement is drawn.
            if (Pointer.WentUp) LetGo();
        }
        catch (Exception exception)
        {
            FeatureManager.handleException(exception.ToString());
        }
    }

    /// <summary>Turns the counters into fractions and draws the lever that is being dragged.</summary>
    public abstract void shaftMovement();

    void Grab(Vector2 point)
    {
        // The walk goes up through the parents, so a press on something inside a collider object
        // counts as well.
        for (var hit = UiSystem.HitTest(point); hit is not null; hit = hit.Parent)
        {
            if (hit == accCollider) (initPos, inputFlag) = (point, true);
            if (hit == brakeCollider) (binitPos, binputFlag) = (point, true);
        }
    }

    void Drag(Vector2 point)
    {
        if (inputFlag)
        {
            // Measured from where the drag began, not from the last frame. With a factor of 500
            // and a screen 1000 wide, a Y change of 100 adds 50; from 80 that makes 130, limited
            // to 100, and the pointer must come back by 60 before the lever moves.
            diff = accLeverFactor * (point.Y - initPos.Y) / Screen.Width;
            accCounter = oldAccCounter + diff;
        }

        if (binputFlag)
        {
            bdiff = brakingFactor * (point.Y - binitPos.Y) / Screen.Width;
            brakeCounter = oldBrakeCounter + bdiff;
        }
    }

    protected void LetGo()
    {
        inputFlag = binputFlag = false;
        oldAccCounter = accCounter;
        oldBrakeCounter = brakeCounter;
    }

    public void limitAccCounter()
    {
        accCounter = Math.Clamp(accCounter, 0, FullTravel);
        // A brake counter that other code has set to 0 is raised to LeastBrake here, on the next
        // MyUpdate.
        brakeCounter = Math.Clamp(brakeCounter, LeastBrake, FullTravel);
    }

    protected void TranslateCounters()
    {
        accCounterTranslation = accCounter / FullTravel;
        brakeCounterTranslation = brakeCounter / FullTravel;
    }

    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        CommonFunctions.Remap(value, from1, to1, from2, to2);
}
