/*
 * Carries one fixed message, so a handler tells it by type.
 */
namespace Corvane.Client.Video;

public sealed class DecoderMissingException() : Exception("The stream decoder cannot be loaded.");
