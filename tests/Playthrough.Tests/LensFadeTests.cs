using Downbeat.Desktop;

namespace Downbeat.Playthrough.Tests;

/// <summary>Which fighters near the lens are thinned out, so that they do not hide the one the camera films.</summary>
public sealed class LensFadeTests : WorldTest
{
    /// <summary>The player, standing at the origin, from the floor to the height that the fight's camera frames.</summary>
    private static readonly Bounds Player = Bounds.Between(new Vector3(-0.45f, -0.1f, -0.45f), new Vector3(0.45f, 1.7f, 0.45f));

    /// <summary>Where the fight's camera films the player from: behind and above, at its usual distance.</summary>
    private static readonly Vector3 FightEye = new(0f, 2.6f, -5.2f);

    public static TheoryData<string, Vector3, bool> Places => new()
    {
        { "between the lens and the player", new Vector3(0f, 0.9f, -3.2f), true },
        { "pressing on the player from the lens's side", new Vector3(0f, 0.9f, -1f), true },
        { "as near, but at the side of the picture", new Vector3(2.4f, 0.9f, -3.2f), false },
        { "beside the player", new Vector3(1.1f, 0.9f, 0.4f), false },
        { "behind the player", new Vector3(0f, 0.9f, 3f), false },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void OnlyAFighterNearTheLensThatHidesThePlayerIsThinned(string where, Vector3 centre, bool isThinned)
    {
        float leftOut = LensFade.Of(Fighter(centre), Film(FightEye, Player));
        Assert.True(isThinned ? leftOut >= 0.5f : leftOut == 0f, $"A fighter {where} leaves out {leftOut:P0} of its pixels.");
    }

    [Fact]
    public void ABossHalfwayBetweenTheLensAndThePlayerIsThinned()
    {
        var boss = new DrawItem(
            new Mesh(), new Material { Shading = Shading.Fighter }, Matrix4x4.Identity,
            new Bounds(new Vector3(0.5f, 1.2f, -2.4f), new(1.1f, 1.7f, 1.1f)));
        Assert.InRange(LensFade.Of(boss, Film(FightEye, Player)), 0.5f, 0.7f);
    }

    [Theory]
    [InlineData(1.2f, -3.5f, true)]
    [InlineData(6f, 0f, false)]
    [InlineData(1.2f, 3f, false)]
    public void SceneryThatThinsNearTheLensIsVeiledOnlyWhereItComesNearerThanThePlayer(float x, float z, bool isVeiled)
    {
        var car = new DrawItem(
            new Mesh(), new Material { ThinsNearLens = true }, Matrix4x4.Identity,
            new Bounds(new Vector3(x, 0.7f, z), new(2f, 0.7f, 1f)));
        Assert.Equal(isVeiled, LensFade.Thins(car, Film(FightEye, Player)));
        Assert.False(LensFade.Thins(car, Film(FightEye, subject: null)));
    }

    [Fact]
    public void InACloseUpThePlayersOpponentIsDrawnWhole()
    {
        // A finisher's camera comes in to 3 m; the one taking the blow stands between it and the player's shoulder.
        View closeUp = Film(new Vector3(0.6f, 2f, -2.8f), Player, filmsAPair: true);
        Assert.Equal(0f, LensFade.Of(Fighter(new Vector3(0.3f, 0.9f, -0.9f)), closeUp));
    }

    [Fact]
    public void ACameraThatFilmsNoOneInParticularThinsNobody()
    {
        View entrance = Film(FightEye, subject: null);
        Assert.Equal(0f, LensFade.Of(Fighter(new Vector3(0f, 0.9f, -3.2f)), entrance));
    }

    private static DrawItem Fighter(Vector3 centre) =>
        new(new Mesh(), new Material { Shading = Shading.Fighter }, Matrix4x4.Identity, new Bounds(centre, new(0.8f, 1.2f, 0.8f)));

    private View Film(Vector3 eye, Bounds? subject, bool filmsAPair = false)
    {
        var camera = new SceneObject("Camera").Add(new Camera { Subject = subject, FilmsAPair = filmsAPair });
        camera.Transform.Place(eye, Rotations.LookingAlong(Player.Centre + Vector3.UnitY * 0.6f - eye));
        var list = new DrawList();
        World.Graphics.Collect(camera, list);
        return new View(list, camera.WorldToClip, camera.Spread);
    }
}
