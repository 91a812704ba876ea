/*
 * Pairs a sound type with the clip that AudioManager plays for it.
 */
namespace Sidings.Interface;

public sealed record AudioConfig(AudioType AudioType, AudioClip AudioClip);
