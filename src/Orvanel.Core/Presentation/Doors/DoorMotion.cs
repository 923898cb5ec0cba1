/*
 * Moves a door leaf or step as a routine that advances once a frame, chosen by the door's type.
 * DoorScript runs one for each door on the active side and marks the door open or closed when it
 * ends. Every movement is relative to the pose it finds, so openings and closings must alternate
 * and run to their end, or the door drifts from its place.
 */
namespace Orvanel.Core.Presentation;

/// <summary>Moves one door or step from closed to open, or back, in its own coordinates.</summary>
static class DoorMotion
{
    const float SlidePerSecond = 0.48f;
    const float StepDegreesPerSecond = 48;
    const float StepSweep = 80;
    const float HingeDegreesPerFrame = 10;
    const int HingeFrames = 9;
    const int X = 0;
    const int Z = 2;

    static readonly doorMovement Travel = new(outDistance: 0.02f, slideDistance: 0.45f);

    /// <summary>
    /// Rotation is tested first, so a step of that type swings by frames instead of folding.
    /// </summary>
    public static IEnumerator Of(DoorType door, bool opening) => door switch
    {
        { _doorTypes: DoorTypes.rotation } => Swing(door, opening),
        { doorCategory: Category.step } => Fold(door, opening),
        _ => Slide(door, opening),
    };

    static IEnumerator Slide(DoorType door, bool opening)
    {
        float outwards = door.doorSide == Side.right ? -Travel.outDistance : Travel.outDistance;
        float along = door.doorPosition == Position.back ? -Travel.slideDistance : Travel.slideDistance;
        // The leaf clears the body side before sliding open; closing undoes the two moves in
        // reverse order.
        yield return opening ? Shift(door.Transform, X, outwards) : Shift(door.Transform, Z, -along);
        yield return opening ? Shift(door.Transform, Z, along) : Shift(door.Transform, X, -outwards);
    }

    static IEnumerator Shift(Transform leaf, int axis, float distance)
    {
        var place = leaf.LocalPosition;
        float target = place[axis] + distance;
        // Exact comparison can end the loop because MoveTowards lands on the target instead of
        // passing it.
        while (place[axis] != target)
        {
            place[axis] = Maths.MoveTowards(place[axis], target, SlidePerSecond * Time.Delta);
            leaf.LocalPosition = place;
            yield return null;
        }
    }

    /// <summary>The last turn is trimmed, so that a step folds back flush however often it is used.</summary>
    static IEnumerator Fold(DoorType step, bool opening)
    {
        float sense = (step.doorSide == Side.right) == opening ? 1 : -1;
        float left = StepSweep;
        while (left > 0)
        {
            float turn = Math.Min(StepDegreesPerSecond * Time.Delta, left);
            step.Transform.Rotate(Vector3.UnitY, sense * turn);
            left -= turn;
            yield return null;
        }
    }

    static IEnumerator Swing(DoorType door, bool opening)
    {
        // Closing flips the sign: clockwise doors open with +1 and close with -1, 9 frames of 10
        // degrees making 90.
        float sense = (door.BritishDoorEnum == DoorRotation.ClockWise) == opening ? 1 : -1;
        for (int frame = 0; frame < HingeFrames; frame++)
        {
            door.Transform.Rotate(Vector3.UnitY, sense * HingeDegreesPerFrame);
            yield return null;
        }
    }
}
