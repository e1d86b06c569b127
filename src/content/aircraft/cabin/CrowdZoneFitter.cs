namespace Orlwyn.Content.Aircraft.Cabin;
internal static class CrowdZoneFitter { public static SceneObject Fit(AirlinerCabin cabin) => cabin.Airliner.Body; }
