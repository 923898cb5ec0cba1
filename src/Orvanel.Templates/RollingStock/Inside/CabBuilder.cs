/*
 * Assembles the cab as scene objects and hands the moving ones to the cab panel. CabRoom supplies
 * the shapes and the desk positions, and this class decides which object each goes into and how it
 * is wired. The detailed cab, levers and switches hang under the hidden interior, while the rough
 * version seen from outside and the group of lights hang directly under the body's frame. Build
 * needs stock that has both a cab and a power description.
 */
namespace Orvanel.Templates.RollingStock;

/// <summary>Builds a locomotive's cab and ties its levers, switches, gauges and light to the cab panel.</summary>
sealed class CabBuilder(VehiclePlan plan, VehicleBody body)
{
    /// <summary>Holds the lights that the driver switches; traffic trains lose it.</summary>
    public const string LightsName = "cabin";
    /// <summary>
    /// Degrees to either side of upright, so a lever sweeps 56 degrees in total.
    /// </summary>
    const float LeverTravel = 28;
    const float SwitchTravel = 25;

    readonly CabRoom room = new(plan);
    readonly Material indoors = new() { Indoors = true };
    readonly SceneObject interior = Parts.Hidden("interior", body.Frame);

    public void Build(CabController panel)
    {
        var lights = Parts.Group(LightsName, body.Frame);
        // The detailed cab is limited to the distance for viewers within, and the rough one below
        // stands in for it from outside.
        Parts.Drawn("cab", interior, indoors, room.AddDetailed).MaxDistance = VehicleBody.FromWithin;
        var glimpse = Parts.Drawn("interior_low", body.Frame, body.Paintwork, room.AddGlimpse);
        glimpse.CastsShadows = false;

        // The same origin and pose that CabRoom uses for the desk's fittings. If they differed,
        // the printed top would part from them.
        var desk = Parts.Group("desk", interior, room.Desk.Origin, DriversDesk.FacingAhead);
        Parts.Drawn("print", desk, new Material { Texture = room.Desk.Picture(), Indoors = true }, room.Desk.AddPrinted);
        var mount = Parts.Group("instruments", desk, DriversDesk.DialCentre, DriversDesk.DialPose);
        mount.Transform.LocalScale = new(DriversDesk.DialScale);
        var dials = new InstrumentPanel(plan.Stock.Power!.TopSpeed);
        // The instruments are built before InteriorData is filled, since it takes both their
        // object and the texture of their material.
        var instruments = dials.Build(mount, indoors);
        body.Model.Add(new InteriorData
        {
            interior = interior,
            interior_low = glimpse.Object,
            Instrumesh = instruments,
            InstruTexture = instruments.Material.Texture,
        });
        body.Model.Add(dials.UnitPrint(instruments.Material));

        panel.throttleControl = AddLever("throttle", side: 1, Finish.Warning);
        panel.brakeControl = AddLever("brake", side: -1, Finish.SignalRed);
        panel.Item(CabObject.itemCategory.cabLight).cabComponent = AddCabLight(lights);
        // This group holds a component but no Light of its own, unlike the cab light.
        panel.Item(CabObject.itemCategory.instLight).cabComponent = Parts.Group("instrument light", lights).Add<CabComponent>();
        // Places run from 0 to 2 along the desk, and each switch gets the item it works together
        // with its own tell-tale colour.
        AddSwitch(panel.Item(CabObject.itemCategory.headLight), place: 0, Finish.Lamp(0x5AB0FF));
        AddSwitch(panel.Item(CabObject.itemCategory.cabLight), place: 1, Finish.Lamp(0xFFD45A));
        AddSwitch(panel.Item(CabObject.itemCategory.instLight), place: 2, Finish.Lamp(0x6BE88A));
    }

    /// <summary>Pushed away from the driver as its value rises.</summary>
    SceneObject AddLever(string name, int side, Finish grip)
    {
        var pivot = room.Desk.InCab(DriversDesk.On(DriversDesk.Lever(side), -0.03f));
        var lever = Parts.Drawn(name, interior, indoors, shape =>
        {
            shape.Rod(Finish.Steel, 0.007f, 10, default, new(0, 0.125f, 0));
            shape.Rod(grip, 0.011f, 10, new(0, 0.1f, 0), new(0, 0.125f, 0));
            shape.Ball(grip with { Gloss = 0.6f }, new(0, 0.132f, 0), new(side > 0 ? 0.03f : 0.022f, 0.019f, 0.021f), 16);
        }, pivot).Object;
        var poses = new SwitchData { offAngle = new(LeverTravel, 0, 0), onAngle = new(-LeverTravel, 0, 0) };
        // The lever starts in the pose of its off position, so that it agrees with the control
        // before anything moves it.
        lever.Transform.LocalEulerAngles = poses.offAngle;
        lever.Add(new CabControl { _behaviour = CabControl.behaviour.lever, _switchData = poses });
        return lever;
    }

    void AddSwitch(CabObject item, int place, Finish tellTale)
    {
        var foot = DriversDesk.On(DriversDesk.Switch(place));
        var lamp = Parts.Drawn("tell-tale", interior, indoors,
            shape => shape.Ball(tellTale, default, new(0.011f), 10),
            room.Desk.InCab(foot + DriversDesk.TellTaleOffset)).Object;
        // The lamp starts dark and the toggle starts at offAngle. The two must agree, because
        // CabSwitch receives them as one pair.
        lamp.SetActive(false);
        var toggle = Parts.Drawn("switch", interior, indoors, shape =>
            shape.Lathe(Finish.Steel, default, Vector3.UnitY, 8, new(0.003f, 0), new(0.005f, 0.03f), new(0, 0.033f)),
            room.Desk.InCab(foot)).Object;
        var poses = new SwitchData { offAngle = new(SwitchTravel, 0, 0), onAngle = new(-SwitchTravel, 0, 0) };
        toggle.Transform.LocalEulerAngles = poses.offAngle;
        toggle.Add(new CabSwitch { item = item, poses = poses, lamp = lamp });
    }

    CabComponent AddCabLight(SceneObject lights)
    {
        // Globe and light share this hidden parent, so showing or hiding it switches both. It
        // belongs to the lights group and not to the interior, so removing that group by name
        // takes it away too.
        var light = Parts.Hidden("cab light", lights);
        Parts.Drawn("globe", light, indoors, shape =>
            shape.Ball(Finish.Lamp(0xFFF0CC), default, new(0.13f, 0.045f, 0.13f), 10), room.CeilingLamp);
        Parts.Group("lamp", light, room.CeilingLamp - Vector3.UnitY * 0.3f)
            .Add(new Light { Color = Color.Hex(0xFFE2B0), Intensity = 1.6f, Range = 4 });
        return light.Add<CabComponent>();
    }
}
