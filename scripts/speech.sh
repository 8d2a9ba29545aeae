# Sourced by make-voices and make-tape.

source "$(dirname "${BASH_SOURCE[0]}")/packages.sh"
install_missing espeak-ng sox vorbis-tools

# speak SPEAKER MEDIUM TEXT FILE.wav: a line as it sounds through a radio, a tape or an intercom.
speak() {
  local voice colour hiss
  case $1 in
    keeper) voice=(-v en-gb-x-gbclan+m3 -s 132 -p 26 -g 2) ;;
    dispatch) voice=(-v en-gb+f3 -s 158 -p 46) ;;
    announcer) voice=(-v en-gb-x-rp+m1 -s 148 -p 40) ;;
    *) echo "There is no speaker '$1'." >&2; return 1 ;;
  esac
  case $2 in
    radio) hiss=0.035 colour=(highpass 330 lowpass 3100 overdrive 7 tremolo 0.7 12) ;;
    tape) hiss=0.02 colour=(highpass 140 lowpass 3600 reverb 30 50 30 0 tremolo 5 10) ;;
    intercom) hiss=0.01 colour=(highpass 450 lowpass 3400 overdrive 10 reverb 55 30 80 0) ;;
    *) echo "There is no medium '$2'." >&2; return 1 ;;
  esac
  espeak-ng "${voice[@]}" -w "$4.dry.wav" "$3"
  sox -R -V1 "$4.dry.wav" "$4.wet.wav" gain -6 rate 16000 pad 0.2 0.3 "${colour[@]}" gain -n -1
  sox -R -V1 "$4.wet.wav" "$4.hiss.wav" synth pinknoise vol $hiss
  sox -R -V1 -m "$4.wet.wav" "$4.hiss.wav" "$4" fade 0.05 -0 0.1 gain -n -4
}
