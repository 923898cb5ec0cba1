/*
 * Turns the groups of permits.json into a scene tree whose root carries a PermitController and
 * whose children carry the permits. Register hands Build to the template library as the maker of
 * one asset path. Build works in two passes over the descriptions: AddPermit first creates and
 * fills the permits, with OfKind choosing the subclass, and then their dependencies and starting
 * states are set. The second pass finds permits by id, so it must follow the whole of the first.
 */
using Orvanel.Templates.Illustrations;

namespace Orvanel.Templates.Permits;

/// <summary>Builds the template of the permit registry, with one child for each permit of permits.json.</summary>
public static class PermitCatalogue
{
    const string FileName = "permits.json";

    public static void Register() => TemplateLibrary.Register("Assets/PermitManager", Build);

    static SceneObject Build()
    {
        var groups = PackageFiles.FromFile(Path.Combine(Folders.Shipped, FileName), FileName)
            .Read<Dictionary<string, PermitDescription[]>>(FileName);
        var root = new SceneObject("PermitManager");
        root.Add<PermitController>();

        // Ids share one dictionary across the groups, so Add throws when an id occurs twice, even
        // in different groups.
        var permits = new Dictionary<int, Permit>();
        foreach (var (group, descriptions) in groups)
        {
            foreach (var description in descriptions) permits.Add(description.Id, AddPermit(root, group, description));
        }
        foreach (var description in groups.Values.SelectMany(descriptions => descriptions))
        {
            var permit = permits[description.Id];
            // A need may name a permit from a later group, which the finished first pass allows;
            // an id that no group lists throws here.
            permit.dependency = [.. description.Needs.Select(id => permits[id])];

            // The shop shows an unlocked permit as on sale whatever the level, so only a new player's choices start so.
            var isOpenFromStart =
                permit.minimumDriverLevel <= 1 && permit.dependency.All(needed => needed.minimumDriverLevel == 0);
            // With level 1 and a need of level 0 the permit starts unlocked; with a need of level
            // 1 it starts dependent. No needs at all also satisfies All.
            permit.state = isOpenFromStart ? PermitState.unlocked : PermitState.dependent;
        }
        return root;
    }

    static Permit AddPermit(SceneObject root, string group, PermitDescription description)
    {
        var permit = OfKind(group, description);
        permit.permitId = description.Id;
        permit.description = description.Description;
        permit.minimumDriverLevel = description.Level;
        permit.baseCreditValue = description.Credits;
        permit.gems = description.Gems;
        permit.assetBundleId = description.Content;
        permit.icon = PermitPictures.Of(permit, description.Asset);
        return new SceneObject(description.Name, root).Add(permit);
    }

    static Permit OfKind(string group, PermitDescription description) => group switch
    {
        "features" => new FeaturePermit { type = description.TypeAs<FeaturePermitType>() },
        "driving" => new DrivingPermit
        {
            type = description.TypeAs<DrivingPermitType>(),
            condition = description.Condition,
            previousRange = description.From,
            range = description.To,
        },
        "vehicles" => new LocoPermit
        {
            type = description.TypeAs<LocoPermitType>(),
            enginetype = description.Role,
            payloadType = description.Payloads,
        },
        "payloads" => new PayloadPermit { type = description.TypeAs<PayloadPermitType>() },
        "locations" => new LocationPermit { cityId = description.Station },
        "cameras" => new CameraPermit
        {
            type = description.TypeAs<CameraPermitType>(),
            HUDIcon = ViewPictures.Glyph(description.TypeAs<CameraPermitType>()),
        },
        _ => throw new InvalidDataException($"{FileName} has an unknown group \"{group}\"."),
    };
}
