/*
 * Builds the whole object tree of one fighter from its data, inside the factory that a Template
 * runs. Build makes the root and the behaviour object, then has a Rig make the twelve physical
 * parts; the Rig records every body by part kind and every hinge, and Build hands both collections
 * to the behaviour. Order matters: parts must exist before they are hinged, and the behaviour is
 * created first, because parts and shield keep a reference to it, but attached to the root last.
 * Joint nodes that get posed are plain objects, and the bodies hang beneath them.
 */
using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat.Boss;
using Nockpoint.Game.Content;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Combat;

/// <summary>
/// The fighter templates: a root with the fighter's behaviour; its first child the body root with the torso (and
/// on it the head and thighs), the shins and feet, and the item effects; its second child the arms, the bow holder
/// at the shoulder and the joints the bow poses. Each of the twelve body parts is an object named after its part,
/// tagged "Player" or "Enemy", with a rigid body held in place while the fighter lives, a trigger for arrows and a
/// solid shape for when it falls; hinges join them into a ragdoll.
/// </summary>
public static class FighterTemplates
{
    /// <summary>A template for a fighter of <paramref name="kind"/> driven by <typeparamref name="T"/>.</summary>
    public static Template Create<T>(FighterData data, FighterKind kind) where T : StickMan, new() =>
        new(kind.ToString(), world => Build<T>(world, data, kind));

    /// <summary>
    /// All positions below are for a fighter facing right; the root's x scale of −1 mirrors the
    /// finished tree, so no part needs a left-facing case. The data must hold a Parts entry for
    /// every part kind, since the rig looks tuning up by kind.
    /// </summary>
    private static GameObject Build<T>(World world, FighterData data, FighterKind kind) where T : StickMan, new()
    {
        var root = new GameObject(world, kind.ToString());
        // Enemies and bosses face left unless the match turns them round.
        if (kind != FighterKind.Player) root.Transform.LocalScale = new Vector2(-1f, 1f);
        // isBoss follows the kind argument, while the teleport zone and cape added further down
        // follow the type T. A caller wanting a complete boss has to pass FighterKind.Boss
        // together with a BossController type.
        var fighter = new T
        {
            hp = data.hp,
            speed = data.speed,
            minXAndMinY = data.minXAndMinY,
            maxXAndMaxY = data.maxXAndMaxY,
            isBoss = kind == FighterKind.Boss,
            templateHealthBar = CombatTemplates.HealthBar,
            templateHeadShotTxt = CombatTemplates.HeadShotText,
            templateDamageGotTxt = CombatTemplates.DamageText,
            templateCoinEffect = CombatTemplates.Coin,
            healthBarColor = kind == FighterKind.Player ? new Color(0.32f, 0.86f, 0.42f) : new Color(0.95f, 0.33f, 0.3f),
        };
        // Only the player kind gets the Player tag; a boss is tagged as an enemy.
        var rig = new Rig(world, fighter, data, kind == FighterKind.Player ? CombatTags.Player : CombatTags.Enemy);

        var body = Node(root.Transform, "Body", Vector2.Zero);
        // The pivot is at y 2.6 and the limb runs from −2.6 to −0.75 below it, so in the body's
        // frame the torso spans 0 (the hips) to 1.85. Turning the torso therefore swings the hips
        // about a point at head height.
        var torso = rig.Part(body, BodyPartKind.Torso, FighterRig.Torso, new Vector2(0, -FighterRig.TorsoBelowPivot), new Vector2(0, FighterRig.TorsoAbovePivot), FighterRig.TorsoThickness, 1);
        var neck = Node(torso.Transform, "HeadJoint", FighterRig.Neck);
        var head = rig.Head(neck, new Vector2(0, FighterRig.HeadAboveNeck));
        var down = new Vector2(0, -FighterRig.LegSegment);
        var up = new Vector2(0, FighterRig.LegSegment);
        // Cancels the torso's pivot height: 2.6 − 2.6 = 0 puts the thighs at the body's origin
        // although they are children of the torso.
        var hip = new Vector2(0, -FighterRig.TorsoBelowPivot);
        var lThigh = rig.Part(torso.Transform, BodyPartKind.L_LegUpper, hip, Vector2.Zero, down, FighterRig.LimbThickness, 0);
        var rThigh = rig.Part(torso.Transform, BodyPartKind.R_LegUpper, hip, Vector2.Zero, down, FighterRig.LimbThickness, 1);
        // Shins and feet hang from the body, not the thighs, so they stay put when the torso or a
        // thigh turns. A shin's origin is its ankle and it runs upward, which is why its knee is
        // at "up" when it is hinged below.
        var lShin = rig.Part(body, BodyPartKind.L_LegLower, FighterRig.BackAnkle, Vector2.Zero, up, FighterRig.LimbThickness, 0);
        var rShin = rig.Part(body, BodyPartKind.R_LegLower, FighterRig.FrontAnkle, Vector2.Zero, up, FighterRig.LimbThickness, 1);
        var foot = new Vector2(FighterRig.FootLength, -0.04f);
        var lFoot = rig.Part(body, BodyPartKind.L_Foot, FighterRig.BackAnkle, Vector2.Zero, foot, FighterRig.LimbThickness, 0);
        var rFoot = rig.Part(body, BodyPartKind.R_Foot, FighterRig.FrontAnkle, Vector2.Zero, foot, FighterRig.LimbThickness, 1);

        var arms = Node(root.Transform, "Arms", Vector2.Zero);
        var bowArm = Node(arms, "BowArm", FighterRig.Shoulder);
        var along = new Vector2(FighterRig.ArmSegment, 0);
        // The forearm starts one segment out from the shoulder, so the straight arm reaches 1 + 1
        // = 2, equal to BowGeometry.Radius, where the grip sits. Changing either length alone
        // would part the hand from the bow.
        var bowForearm = Node(bowArm, "BowForearm", along);
        var lForearm = rig.Part(bowForearm, BodyPartKind.L_ArmLower, Vector2.Zero, Vector2.Zero, along, FighterRig.LimbThickness, 5);
        var bowUpperArm = Node(bowArm, "BowUpperArm", Vector2.Zero);
        var lUpperArm = rig.Part(bowUpperArm, BodyPartKind.L_ArmUpper, Vector2.Zero, Vector2.Zero, along, FighterRig.LimbThickness, 5);
        var drawShoulder = Node(arms, "DrawShoulder", FighterRig.Shoulder);
        var rUpperArm = rig.Part(drawShoulder, BodyPartKind.R_ArmUpper, Vector2.Zero, Vector2.Zero, along, FighterRig.LimbThickness, 3);
        // The elbow is a sibling of the draw shoulder, not its child, so turning the shoulder does
        // not carry it along; whatever poses this arm must place both nodes.
        var drawElbow = Node(arms, "DrawElbow", FighterRig.Shoulder + along);
        var rForearm = rig.Part(drawElbow, BodyPartKind.R_ArmLower, Vector2.Zero, Vector2.Zero, along, FighterRig.LimbThickness, 3);
        var bowHolder = Node(arms, "BowHolder", FighterRig.Shoulder);
        var edge = Color.Lerp(data.BodyColor, Color.White, 0.25f);
        // Arm bodies start outside the simulation, unlike the torso, head and legs. Part gives
        // every limb a LimbRenderer, so the lookup here cannot come back null.
        foreach (var arm in new[] { lForearm, lUpperArm, rUpperArm, rForearm })
        {
            arm.Simulated = false;
            arm.GameObject.GetComponent<LimbRenderer>()!.Outline = edge;
        }

        // Eleven hinges tie the twelve bodies into a tree with the torso as its base. Each anchor
        // is the joint seen from the child: the head's centre is 0.5 above the neck, so its anchor
        // is 0.5 down, while thighs, feet and arm parts have their origin at the joint and use
        // zero.
        rig.Hinge(head, torso, new Vector2(0, -FighterRig.HeadAboveNeck));
        rig.Hinge(lThigh, torso, Vector2.Zero);
        rig.Hinge(rThigh, torso, Vector2.Zero);
        rig.Hinge(lShin, lThigh, up);
        rig.Hinge(rShin, rThigh, up);
        rig.Hinge(lFoot, lShin, Vector2.Zero);
        rig.Hinge(rFoot, rShin, Vector2.Zero);
        rig.Hinge(lUpperArm, torso, Vector2.Zero);
        rig.Hinge(lForearm, lUpperArm, Vector2.Zero);
        rig.Hinge(rUpperArm, torso, Vector2.Zero);
        rig.Hinge(rForearm, rUpperArm, Vector2.Zero);

        fighter.headParent = neck;
        fighter.armToBowParent = bowArm;
        fighter.armToBowLowerParent = bowForearm;
        fighter.armToBowUpperParent = bowUpperArm;
        // This field takes the node carrying the upper arm and the next one the node carrying the
        // forearm, the opposite way round from the bow arm's pair above.
        fighter.armToLineBowLowerParent = drawShoulder;
        fighter.armToLineBowUpperParent = drawElbow;
        fighter.bowParent = bowHolder;
        fighter.bodyPart = rig.Bodies;
        AddOutfitStickMan.Fit(root, rig.Bodies);
        // This copies the list, so a hinge added to the rig after this point would not reach the
        // fighter.
        fighter.ragdollJoints = [.. rig.Joints];
        // Both fires share this one node; as a child of the torso it leans with it.
        var chest = Node(torso.Transform, "Chest", FighterRig.Chest);
        fighter.effectSmallFireParent = chest;
        fighter.effectDeadFireParent = chest;
        fighter.audioSource = Node(root.Transform, "Voice", FighterRig.Shoulder).GameObject;
        AddItemEffects(fighter, body);
        if (fighter is BossController boss) BossParts.Add(boss, data, body, torso.Transform);

        var animation = root.AddComponent(new StickManAnimation
        {
            stickMan = fighter,
            torso = torso.Transform,
            L_LegUpper = lThigh.Transform,
            L_LegLower = lShin.Transform,
            R_LegUpper = rThigh.Transform,
            R_LegLower = rShin.Transform,
            speed = data.poseSpeed,
            speedAngle = data.poseSpeedAngle,
        });
        fighter.stickManAnimation = animation;
        // Attached only now, when its bodies, joints, nodes, effects and animation are all set, so
        // nothing that runs on attachment can meet an unfilled field from this method.
        root.AddComponent(fighter);
        return root;
    }

    /// <summary>
    /// Hangs the freeze, shield and heal effects on the body root and stores each on the fighter.
    /// Freeze and shield are switched on and off as whole objects and start inactive; heal stays
    /// active and is played through its particle group.
    /// </summary>
    private static void AddItemEffects(StickMan fighter, Transform body)
    {
        var freeze = Node(body, "FreezeEffect", Vector2.Zero);
        freeze.GameObject.AddComponent(new FrostOverlayRenderer { SortingLayer = BattlefieldLayers.Effects });
        var sparkle = Node(freeze, "Sparkle", new Vector2(0, 0.4f));
        sparkle.GameObject.AddComponent(new ParticleEffect(ParticleStyles.FreezeSparkle) { SortingLayer = BattlefieldLayers.Effects, SortingOrder = 1, playOnEnable = true });
        freeze.GameObject.SetActive(false);
        fighter.effectFreeze = freeze.GameObject;

        var shield = Node(body, "Shield", new Vector2(0, 0.5f));
        var go = shield.GameObject;
        go.Tag = CombatTags.Shield;
        go.Layer = CombatLayers.BodyParts;
        go.AddComponent(new ShieldBubbleRenderer { Radius = 3.1f, SortingLayer = BattlefieldLayers.Effects, SortingOrder = 2 });
        // Keep this radius equal to the bubble's, so that arrows meet the shield where it is
        // drawn. BossParts relies on it too: its zone centre lies about 0.32 from the shield's, so
        // the shield reaches about 3.42 of the zone's 4.
        go.AddComponent(new CircleCollider2D { Radius = 3.1f, IsTrigger = true });
        go.AddComponent(new Shield { stickMan = fighter });
        var sparks = Node(shield, "Sparks", Vector2.Zero);
        sparks.GameObject.AddComponent(new ParticleEffect(ParticleStyles.ShieldSpark) { SortingLayer = BattlefieldLayers.Effects, SortingOrder = 3 });
        go.SetActive(false);
        fighter.effectShield = go;

        var heal = Node(body, "HealEffect", new Vector2(0, 0.4f));
        var healEffect = heal.GameObject.AddComponent(new ParticleEffect(ParticleStyles.Heal) { SortingLayer = BattlefieldLayers.Effects, SortingOrder = 4 });
        fighter.effectHeal = heal.GameObject.AddComponent<ParticleGroup>();
        fighter.effectHeal.Set(healEffect);
    }

    private static Transform Node(Transform parent, string name, Vector2 position)
    {
        var go = new GameObject(parent.GameObject.World, name, parent);
        go.Transform.LocalPosition = new Vector3(position, 0f);
        return go.Transform;
    }

    /// <summary>Makes the body parts of one fighter, all alike: tag, layer, body, trigger, solid shape, picture.</summary>
    private sealed class Rig(World world, StickMan fighter, FighterData data, string tag)
    {
        /// <summary>
        /// Indexed by BodyPartKind, so the kinds' values must stay within 0 to 11; making the same
        /// kind twice would replace the earlier body.
        /// </summary>
        public Rigidbody2D[] Bodies { get; } = new Rigidbody2D[12];

        public List<HingeJoint2D> Joints { get; } = new();

        /// <summary>
        /// The limb runs between two points in the part's own frame, whose origin is placed at the
        /// given position in the parent. The arrow trigger and the solid shape have the same size
        /// but sit on separate objects, because each needs its own layer.
        /// </summary>
        public Rigidbody2D Part(Transform parent, BodyPartKind part, Vector2 position, Vector2 from, Vector2 to, float thickness, int order)
        {
            var go = Object(parent, part, position);
            go.AddComponent(new LimbRenderer
            {
                From = from,
                To = to,
                Thickness = thickness,
                Color = data.BodyColor,
                SortingLayer = BattlefieldLayers.Fighters,
                SortingOrder = order,
            });
            var centre = (from + to) * 0.5f;
            var delta = to - from;
            // The capsule lies along the longer axis, a tie counting as vertical, and any slant is
            // dropped. A thigh of (0, −1.27) at thickness 0.24 gives 0.24 by 1.51; a foot of
            // (0.42, −0.04) gives about 0.66 by 0.24. Adding the thickness makes room for the
            // rounded ends.
            bool vertical = MathF.Abs(delta.Y) >= MathF.Abs(delta.X);
            float length = delta.Length() + thickness;
            var size = vertical ? new Vector2(thickness, length) : new Vector2(length, thickness);
            var direction = vertical ? CapsuleDirection2D.Vertical : CapsuleDirection2D.Horizontal;
            go.AddComponent(new CapsuleCollider2D { Size = size, Direction = direction, Offset = centre, IsTrigger = true });
            var solid = new GameObject(world, "Solid", go.Transform) { Layer = CombatLayers.Ragdoll };
            solid.AddComponent(new CapsuleCollider2D { Size = size, Direction = direction, Offset = centre, Friction = 0.8f });
            return Bodies[(int)part];
        }

        public Rigidbody2D Head(Transform parent, Vector2 position)
        {
            var go = Object(parent, BodyPartKind.Head, position);
            go.AddComponent(new HeadRenderer
            {
                Radius = FighterRig.HeadRadius,
                Color = data.BodyColor,
                BandColor = data.AccentColor,
                SortingLayer = BattlefieldLayers.Fighters,
                SortingOrder = 2,
            });
            go.AddComponent(new CircleCollider2D { Radius = FighterRig.HeadRadius, IsTrigger = true });
            var solid = new GameObject(world, "Solid", go.Transform) { Layer = CombatLayers.Ragdoll };
            solid.AddComponent(new CircleCollider2D { Radius = FighterRig.HeadRadius, Friction = 0.8f });
            return Bodies[(int)BodyPartKind.Head];
        }

        /// <summary>Joins <paramref name="child"/> to <paramref name="parent"/> at <paramref name="anchor"/> (the child's local units).</summary>
        public void Hinge(Rigidbody2D child, Rigidbody2D parent, Vector2 anchor)
        {
            // The limits come from the child's tuning, not the parent's. The child must be a body
            // made by this rig, since its BodyPart supplies the kind.
            var tuning = data.Parts[(int)child.GameObject.GetComponent<BodyPart>()!.Kind];
            var hinge = child.GameObject.AddComponent(new HingeJoint2D { ConnectedBody = parent, Anchor = anchor });
            hinge.SetLimits(tuning.LowerAngle, tuning.UpperAngle);
            Joints.Add(hinge);
        }

        private GameObject Object(Transform parent, BodyPartKind part, Vector2 position)
        {
            var go = new GameObject(world, part.ToString(), parent) { Tag = tag, Layer = CombatLayers.BodyParts };
            go.Transform.LocalPosition = new Vector3(position, 0f);
            var tuning = data.Parts[(int)part];
            // Stored here, which is where Part and Head fetch the body they return. FreezeAll
            // holds position and rotation, so a body cannot fall as a ragdoll until its
            // constraints are lifted.
            Bodies[(int)part] = go.AddComponent(new Rigidbody2D
            {
                Mass = tuning.Mass,
                Constraints = RigidbodyConstraints2D.FreezeAll,
                LinearDamping = 0.1f,
                AngularDamping = 0.5f,
            });
            go.AddComponent(new BodyPart { stickMan = fighter, Kind = part });
            return go;
        }
    }
}
