/*
 * Checks how TemplateLibrary turns a registered factory into a template and the template into live
 * copies. The factory builds a small wagon whose fields point inwards, outwards and at plain data;
 * Load hands back the sleeping original and Instantiate a woken copy. The asserts then compare
 * references field by field, so identity matters here more than equal values.
 */
namespace Orvanel.Tests.Runtime;

public sealed class TemplateTests
{
    [Fact]
    public void A_copy_points_into_itself_copies_its_records_and_shares_the_rest()
    {
        using var game = HeadlessGame.InScene();
        var outside = new SceneObject("outside");
        TemplateLibrary.Register("wagon", () =>
        {
            var wagon = new SceneObject("wagon");
            var door = new SceneObject("door", wagon);
            door.SetActive(false);
            door.Transform.LocalScale = new Vector3(2);
            var lamp = new SceneObject("lamp", wagon).Add<Lamp>();
            // The same load goes into the list twice, so that the copy can be seen to keep one
            // shared record and not make two.
            var load = new Load { On = door.Transform };
            wagon.Add(new Wagon
            {
                Door = door,
                Outside = outside,
                Loads = [load, load],
                Lamps = [lamp],
                Paint = new Material(),
                Pair = (door, 1),
                Arriving = lamp.LightUp,
            });
            return wagon;
        });
        var template = TemplateLibrary.Load("wagon")!.Get<Wagon>();
        // The template is neither awake nor found by name in the scene, though its objects exist.
        Assert.False(template.HasWoken);
        Assert.Null(SceneObject.Find("wagon"));

        var copy = TemplateLibrary.Instantiate("wagon").Get<Wagon>();

        Assert.Equal(("wagon(Clone)", true), (copy.Name, copy.HasWoken));
        Assert.Same(copy.Object.Child(0), copy.Door);
        Assert.Same(copy.Door, copy.Pair.Part);
        Assert.Equal((false, new Vector3(2)), (copy.Door.ActiveSelf, copy.Door.Transform.LocalScale));
        Assert.Same(copy.Object.Child(1).Get<Lamp>(), copy.Lamps[0]);
        // The delegate is bound to the lamp inside the wagon, so its target has to move to the
        // copied lamp too.
        Assert.Same(copy.Lamps[0], copy.Arriving.Target);
        Assert.NotSame(template.Loads[0], copy.Loads[0]);
        Assert.Same(copy.Loads[0], copy.Loads[1]);
        Assert.Same(copy.Door.Transform, copy.Loads[0].On);
        Assert.Same(outside, copy.Outside);
        Assert.Same(template.Paint, copy.Paint);
    }

    sealed class Load
    {
        public Transform? On;
    }

    sealed class Lamp : Component
    {
        public void LightUp() { }
    }

    sealed class Wagon : Component
    {
        public SceneObject Door = null!, Outside = null!;
        public List<Load> Loads = [];
        public Lamp[] Lamps = [];
        public Action Arriving = null!;
        public Material? Paint;
        public (SceneObject Part, int Count) Pair;
        public bool HasWoken;

        protected override void Awake() => HasWoken = true;
    }
}
