/*
 * Follows passengers through a journey: peopleSet1 boards at the first station and gets off at the
 * next, where peopleSet2 is waiting to board. A figure is present while it is active, so boarding
 * shows as a falling count.
 */
namespace Orvanel.Tests.Core;

public sealed class PassengerTests
{
    [Theory]
    [InlineData(1, 3)]
    [InlineData(4, 2)]
    public void Passengers_wait_on_the_door_side_board_and_get_off_at_the_next_stop(int from, int to)
    {
        using var game = HeadlessGame.AtFirstStation(new Journey(from, to));
        var people = SceneObject.FindComponent<PeopleManager>()!;
        var first = Shown(people.peopleSet1);
        Assert.InRange(first.Count, 10, 14);
        Assert.All(first, figure => AssertNearAnOpeningDoor(game, figure));

        game.OpenDoors();
        game.RunFor(9);
        Assert.InRange(Shown(people.peopleSet1).Count, 0, first.Count / 2);

        game.DriveToNextStop();
        var waiting = Shown(people.peopleSet2).Count;
        Assert.InRange(waiting, 10, 14);
        game.OpenDoors();
        game.RunFor(13);

        Assert.InRange(Shown(people.peopleSet2).Count, 0, waiting / 2);
        // The first set is back in full strength, now as the passengers who have got off.
        Assert.Equal(first.Count, Shown(people.peopleSet1).Count);
        Assert.All(people.peopleSet1, figure => AssertNearAnOpeningDoor(game, figure));

        game.DriveToNextStop();
        Assert.Empty(people.people_set_in_place);
    }

    static List<SceneObject> Shown(List<SceneObject> set) => set.FindAll(figure => figure.IsActive);

    static void AssertNearAnOpeningDoor(HeadlessGame game, SceneObject figure)
    {
        // Picks the nearest of all doors on both sides, so a figure on the wrong side of the train
        // finds a door that is not on the active side and fails.
        var door = game.Doors.doors.MinBy(door => Vector3.Distance(door.Transform.Position, figure.Transform.Position))!;
        Assert.Contains(door, game.Doors.activeDoorSide);
        Assert.InRange(Vector3.Distance(door.Transform.Position, figure.Transform.Position), 0, 14);
    }
}
