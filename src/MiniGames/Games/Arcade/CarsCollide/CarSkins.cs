using System.Globalization;
using MiniGames.Art;
using MiniGames.Art.Props;
using MiniGames.Core.Behaviours;
using MiniGames.Core.Skins;

namespace MiniGames.Games.Arcade.CarsCollide;

/// <summary>The three looks of the cars, each a set of car templates "Car_1" onwards under a folder of its own.</summary>
internal static class CarSkins
{
    /// <summary>How much smaller than the shared toy cars these drive.</summary>
    public const float Scale = 0.55f;

    /// <summary>The car's length and width on the road, for its trigger.</summary>
    public static readonly Vector3 Size = new(0.55f, 0.5f, 1.1f);

    private const string Folder = "Cars_Collide";

    [Cache]
    private static readonly (string Name, string Folder, string Icon, Func<SceneObject>[] Models)[] Looks =
    [
        ("Toy Cars", "ToyCars", "🚗",
        [
            () => Vehicles.Car(Palette.Red), () => Vehicles.Car(Palette.Blue), () => Vehicles.Car(Palette.Yellow),
            () => Vehicles.Car(Palette.Green), () => Vehicles.Car(Palette.Purple),
        ]),
        ("Racers", "Racers", "🏎️",
        [
            () => ToyCars.Racer(Palette.Red, Palette.Snow), () => ToyCars.Racer(Palette.Blue, Palette.Yellow),
            () => ToyCars.Racer(Palette.Green, Palette.Snow), () => ToyCars.Racer(Palette.Orange, Palette.Rubber),
        ]),
        ("Town Cars", "TownCars", "🚓", [ToyCars.Police, ToyCars.Taxi, ToyCars.FireChief]),
    ];

    /// <summary>Every car template, by its path under the game's folder.</summary>
    public static IReadOnlyList<(string Path, Func<SceneObject> Make)> Content()
    {
        List<(string, Func<SceneObject>)> content = [];
        foreach (var look in Looks)
        {
            for (var i = 0; i < look.Models.Length; i++)
            {
                var model = look.Models[i];
                content.Add((look.Folder + "/" + Name(i), () => Car(model())));
            }
        }

        return content;
    }

    /// <summary>The looks, the toy cars first.</summary>
    public static SkinVariant[] Variants()
    {
        var variants = new SkinVariant[Looks.Length];
        for (var i = 0; i < Looks.Length; i++)
        {
            var look = Looks[i];
            var prefabs = new PrefabSkin[look.Models.Length];
            for (var car = 0; car < prefabs.Length; car++)
                prefabs[car] = new PrefabSkin(Name(car), Name(car));
            variants[i] = new SkinVariant
            {
                SkinType = look.Name,
                PrefabFolder = Folder + "/" + look.Folder,
                SkinIcon = Emoji.Sprite(look.Icon),
                Prefabs = prefabs,
            };
        }

        return variants;
    }

    private static string Name(int index) => string.Format(CultureInfo.InvariantCulture, CarsManager.CarName, index + 1);

    // A car that follows the roads: a kinematic body with a trigger the size of the car, its crash relay and contact,
    // its wheels and the sprung body that holds the model.
    private static SceneObject Car(SceneObject model)
    {
        List<WheelSpinner> wheels = [];
        foreach (var part in model.AllBelow<Transform>())
        {
            if (part.Object.Name != "Wheel")
                continue;
            var spinner = new WheelSpinner { Enabled = false };
            part.Object.Add(spinner);
            wheels.Add(spinner);
        }

        var body = new SceneObject("Body", model.Scaled(Scale)).With(new CarBody());
        return new SceneObject("Car", body).With(
            new LineFollower { EndMargin = 0, Acceleration = 9, Deceleration = 7, Speed = 3 },
            new Rigidbody { IsKinematic = true, UseGravity = false },
            new BoxCollider { Size = Size, Center = new(0, Size.Y / 2, 0), IsTrigger = true },
            new ActionOnTrigger { Tags = [CarsManager.LaunchedTag] },
            new CollisionContact { Tag = CarsManager.LaunchedTag },
            new WheelsManager { Wheels = wheels });
    }
}
