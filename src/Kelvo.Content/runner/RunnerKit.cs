/*
 * Builds the runners of a race, human and computer, round one shared body. Human and Computer each
 * make the parts peculiar to their kind and hand them to Body, which sets them beside the
 * collider, the rig and the foot. Each then wraps the body in an outer node and adds the component
 * that holds it. Parts such as the rings or the path agent go both into the node tree and into
 * that component's fields, so the two must stay the same instance.
 */
using Kelvo.Game.Runner;
using Kelvo.Game.Runner.Runners;
using Kelvo.Game.Shell;

namespace Kelvo.Content.Runner;

static class RunnerKit
{
    const float Radius = 0.24f,
        Height = 0.8f;

    /// <summary>The run clip carries a human as far again as the rules do, which makes 2.7 units a second.</summary>
    static readonly Vector3 HumanRootMotion = new(0, 0, 1.35f);

    static readonly Sprite PointerSprite = Icons.New().Inked("M16 22H84L50 80z", Palette.White, 9);

    public static Gameplay_Player_Controller_Parent Human(Player_Type type)
    {
        // Neither ring depends on the type: both humans get the Player_1 look for their own and
        // the Player_2 look for the other. The pointer alone takes the player's colour.
        var (own, other) = (Figure.GroundRing(Player_Type.Player_1), Figure.GroundRing(Player_Type.Player_2));
        var body = Body(HumanRootMotion, own, other, new Bystander(), Pointer(type));
        return new Node($"{type}")
            .With(body.Node)
            .Add(
                new Gameplay_Player_Controller_Parent
                {
                    Player = body,
                    Type = type,
                    Zone_Myself = own,
                    Zone_Other_Player = other,
                    Audio_Listener = new Node("Ears").With(new AudioListener()),
                }
            );
    }

    public static Gameplay_AI_Parent Computer()
    {
        // The agent starts disabled, so whoever sets the runner going has to enable it.
        var (agent, source) = (new PathAgent { Enabled = false }, new AudioSource { Spatial = true, Volume = 0.4f });
        var body = Body(default, new DestinationSetter(), agent, source);
        return new Node("Computer runner")
            .Hidden()
            .With(body.Node)
            .Add(
                new Gameplay_AI_Parent
                {
                    Player = body,
                    Agent = agent,
                    Source = source,
                }
            );
    }

    /// <summary>
    /// Lesson's trainer takes its controller from here too, so a new size changes the hologram as
    /// well as the runners.
    /// </summary>
    public static CharacterController Controller() => new(Radius, Height);

    static Gameplay_Player_Controller Body(Vector3 rootMotion, params Element[] more)
    {
        // The rig's landing callback needs the body and the body needs the rig, so the callback
        // captures this variable while it is still null. It must not run before the assignment
        // below.
        Gameplay_Player_Controller body = null!;
        var dust = new ParticleSystem(Effects.Dust) { PlayOnEnable = false };
        var rig = Figure.Rig(
            new(
                () =>
                {
                    body.Jump_To_The_Ground();
                    dust.Play();
                },
                new AIIdle(),
                new AIWalking(),
                rootMotion
            )
        );
        var foot = new SphereCollider(0.2f) { IsTrigger = true, Enabled = false };
        body = new()
        {
            PlayerEditor = rig,
            Controller = Controller(),
            Ground_Slam = GroundSlam,
        };
        // The node is not kept in a variable: callers reach it through body.Node once the body has
        // been added.
        new Node("Body")
            .OnLayer(Layers.Player)
            .Hidden()
            .With(
                body,
                body.Controller,
                rig.Node,
                dust,
                new BlobShadow(0.27f),
                new Node("Foot").With(new RigidBody { IsKinematic = true }, foot, new Foot_Part(foot))
            )
            .With(more);
        return body;
    }

    /// <summary>Picks the player out where the crowd hides the ring.</summary>
    static Node Pointer(Player_Type type) =>
        new Node("Pointer")
            .At(0, 1.6f)
            .With(new WorldSprite(PointerSprite, new(0.36f)) { FacesCamera = true, Tint = Palette.Of(type) })
            .Bobbing(0.04f, 1);

    // It is spawned a quarter turn back about x.
    static Node GroundSlam() =>
        new Node().With(new AutoDestroy(), Effects.Once(0, Effects.Dust, Effects.Stars).Turned(90, 0, 0));
}
