/*
 * Carries language and quality from one profile into another. Current takes a snapshot while the
 * old profile is in the store; CarryOver, called on it once the new profile is there, fills in
 * only missing keys, then raises an event for each value that still differs from the snapshot.
 */
namespace Lumarra;

public sealed partial class Profile
{
    /// <summary>What is settled before anyone signs in, and so has to follow the player into a profile that lacks it.</summary>
    private sealed record DeviceSettings(LanguageCode Language, int Quality, object? StoredQuality, object? StoredMaxQuality)
    {
        private const string MaxQualityKey = "MaxDeviceQuality";

        public static DeviceSettings Current() => new(CurrentLanguageCode, Profile.Quality, Get(QualityKey), Get(MaxQualityKey));

        public void CarryOver()
        {
            Offer(LanguageKey, (int)Language, digest: false);
            Offer(QualityKey, StoredQuality, digest: true);
            Offer(MaxQualityKey, StoredMaxQuality, digest: true);

            if (CurrentLanguageCode != Language)
            {
                GenericCallBack.OnLanguageChanged?.Invoke(CurrentLanguageCode);
            }

            if (Profile.Quality != Quality)
            {
                GenericCallBack.OnQualityChanged?.Invoke();
            }
        }

        private static void Offer(string key, object? value, bool digest)
        {
            // A quality that was never stored is null here and is skipped, so the default is not
            // written as if it had been chosen.
            if (value is int number && !HasKey(key))
            {
                SetInt(key, number, digest);
            }
        }
    }
}
