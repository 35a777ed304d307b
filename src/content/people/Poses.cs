namespace Velmara.Content;

/// <summary>Shorthands for the looping clips of a <see cref="Humanoid"/>. Poses are Euler degrees.</summary>
public static class Poses
{
    extension(Clip clip)
    {
        /// <summary>Swings a bone from one pose to another and back, so many times in the clip.</summary>
        public Clip Sway(string bone, Xyz from, Xyz to, int times = 1) =>
            clip.Euler(bone, ToAndFro(clip, from, to, times));

        /// <summary>Lifts the hips from low to high and back, in metres from their rest.</summary>
        public Clip Bob(float low, float high, int times) =>
            clip.Offset(Bone.Hips, ToAndFro(clip, (0, low, 0), (0, high, 0), times));

        public Clip Hold(string bone, Xyz pose) => clip.Euler(bone, new ClipKey(0, pose));

        /// <summary>Sways the right arm as given, and the left one mirrored and half a swing behind.</summary>
        public Clip BothArms(Xyz from, Xyz to, double elbow, int times = 1)
        {
            var mirror = new Vector3(1, -1, -1);
            return clip.Sway(Bone.ArmRight, to, from, times)
                .Sway(Bone.ArmLeft, from.Value * mirror, to.Value * mirror, times)
                .Hold(Bone.ForearmRight, (elbow, 0, 0))
                .Hold(Bone.ForearmLeft, (elbow, 0, 0));
        }
    }

    static ClipKey[] ToAndFro(Clip clip, Xyz from, Xyz to, int times) =>
        [
            .. Enumerable
                .Range(0, times * 2 + 1)
                .Select(i => new ClipKey(clip.Length * i / (times * 2), i % 2 == 0 ? from : to, Ease.InOutSine)),
        ];
}
