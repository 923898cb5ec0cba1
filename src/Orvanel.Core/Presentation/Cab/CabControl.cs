/*
 * Moves a desk control between its off and on poses and reports the outcome to the cab item
 * through SetOn. Switches and buttons jump to the pose at once, while knobs and levers turn over
 * 100 frames in a routine. Follow bypasses the item and places the control directly from a value.
 */
namespace Orvanel.Core.Presentation;

/// <summary>A control on the driver's desk that moves between two poses.</summary>
public sealed class CabControl : Component
{
    const int TurningFrames = 100;

#pragma warning disable CS8981 // This kind has always been spelled in lower case.
    public enum behaviour { Switch, hold, button, knob, lever }
#pragma warning restore CS8981

    public behaviour _behaviour;
    public SwitchData _switchData = new();
    public LerpData _lerpData = new() { maximumValue = 1 };

    public void Enable(CabObject item) => Move(item, on: true);

    public void Disable(CabObject item) => Move(item, on: false);

    /// <summary>Turns a lever to a value of its range, about the axes on which its two poses differ.</summary>
    public void Follow(float value)
    {
        var angles = Transform.LocalEulerAngles;
        for (int axis = 0; axis < 3; axis++)
        {
            // An axis with equal off and on angles keeps its present angle. The others borrow the
            // one _lerpData in turn, so its range has to be set before AngleAt is asked.
            if (_switchData.offAngle[axis] == _switchData.onAngle[axis]) continue;
            _lerpData.minimumAngle = _switchData.offAngle[axis];
            _lerpData.maximumAngle = _switchData.onAngle[axis];
            angles[axis] = _lerpData.AngleAt(value);
        }
        Transform.LocalEulerAngles = angles;
    }

    void Move(CabObject item, bool on)
    {
        switch (_behaviour)
        {
            case behaviour.Switch:
                Transform.LocalEulerAngles = on ? _switchData.onAngle : _switchData.offAngle;
                item.SetOn(on);
                break;
            case behaviour.button:
                Transform.LocalPosition = on ? _switchData.onPos : _switchData.offPos;
                item.SetOn(on);
                break;
            // A knob or lever that is still turning ignores further moves, or two routines would
            // fight over its angles.
            case behaviour.knob or behaviour.lever when item._status != CabObject.status.changing:
                StartRoutine(Turn(item, on));
                break;
        }
    }

    IEnumerator Turn(CabObject item, bool on)
    {
        item._status = CabObject.status.changing;
        var (from, to) = on ? (_switchData.offAngle, _switchData.onAngle) : (_switchData.onAngle, _switchData.offAngle);
        for (int frame = 0; frame < TurningFrames; frame++)
        {
            Transform.LocalEulerAngles = Vector3.Lerp(from, to, (float)frame / TurningFrames);
            yield return null;
        }
        // The loop ends at 99/100 of the way, so the exact pose is set here; SetOn then replaces
        // the changing status and lets the control move again.
        Transform.LocalEulerAngles = to;
        item.SetOn(on);
    }
}
