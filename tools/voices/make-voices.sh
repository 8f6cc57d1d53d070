#!/usr/bin/env bash
# Records the game's spoken sounds with espeak-ng and shapes them with sox: the referee's count,
# the fighters' screams, the short voice lines of the conversations and the crowd's chatter.
# Writes 22 kHz mono 16-bit WAVs into src/Tamblor/Content/Sounds/Recorded (committed).
# Needs: apt-get install espeak-ng sox
set -euo pipefail
out="$(cd "$(dirname "$0")/../.." && pwd)/src/Tamblor/Content/Sounds/Recorded"
mkdir -p "$out"
tmp="$(mktemp -d)"
trap 'rm -rf "$tmp"' EXIT

# say NAME VOICE SPEED PITCH TEXT [SOX EFFECTS...]
say() {
  local name=$1 voice=$2 speed=$3 pitch=$4 text=$5
  shift 5
  espeak-ng -v "$voice" -s "$speed" -p "$pitch" -a 180 -w "$tmp/$name.raw.wav" "$text"
  sox "$tmp/$name.raw.wav" -r 22050 -c 1 -b 16 "$out/$name.wav" highpass 90 "$@" norm -1.5
}

# The referee: a firm, low voice in a hall.
numbers=(One Two Three Four Five Six Seven Eight Nine Ten)
for i in "${!numbers[@]}"; do
  n=$(printf "%02d" $((i + 1)))
  say "koCount$n" en-us+m3 135 32 "${numbers[$i]}!" overdrive 4 reverb 35 50 80 pad 0 0.15
done

# Fighters going down.
say scream01 en-us+m7 150 28 "Aaaargh!" overdrive 6 reverb 20
say scream02 en-us+m1 140 22 "Uuuhhh!" overdrive 6 reverb 20

# Short voice lines played under a conversation's text: interjections, so they fit any line.
say trainerIntroSpeech01 en-us+m2 150 35 "Hey, listen!"
say trainerSpeech01 en-us+m2 150 35 "Mm-hmm."
say trainerSpeech02 en-us+m2 160 38 "Alright!"
say trainerSpeech03 en-us+m2 150 35 "Yeah, yeah."
say trainerAngrySpeech01 en-us+m2 170 45 "What?!" overdrive 3
say trainerAngrySpeech02 en-us+m2 170 42 "Oh, come on!" overdrive 3
say osgarSpeech01 en-029+m4 140 30 "Hey, my friend!"
say osgarSpeech02 en-029+m4 140 30 "Listen."
say osgarSpeech03 en-029+m4 140 30 "Well, well."
say osgarShortSpeech01 en-029+m4 150 30 "Ha!"
say osgarShortSpeech02 en-029+m4 150 32 "Yeah!"
say osgarLongSpeech01 en-029+m4 135 30 "Welcome to the club, my friend. Ha ha!"
say osgarAngrySpeech01 en-029+m4 165 40 "Hey! No way!" overdrive 3

# Crowd chatter: many people talking at once, each a random string of syllables in a voice of its own.
syllables=(ba do ka le mi no ra so ti vu we ya ho ha mm yeah oh go ey bo)
voices=(m1 m2 m3 m4 m5 m6 m7 f1 f2 f3 f4 f5 m1 m3 m5 f2 m2 m6 f4 m7 m4 f3 m5 m1)
mix=()
RANDOM=7
for v in "${!voices[@]}"; do
  text=""
  for _ in $(seq 1 40); do text+="${syllables[$((RANDOM % ${#syllables[@]}))]} "; [ $((RANDOM % 4)) = 0 ] && text+=". "; done
  espeak-ng -v "en-us+${voices[$v]}" -s $((130 + RANDOM % 60)) -p $((20 + RANDOM % 60)) -a 120 -w "$tmp/talk$v.wav" "$text"
  sox "$tmp/talk$v.wav" -r 22050 -c 1 "$tmp/t$v.wav" trim $(( v % 5 )).$((RANDOM % 9)) 12 pad 0 12 trim 0 12 vol 0.$((3 + RANDOM % 5))
  mix+=("$tmp/t$v.wav")
done
sox -m "${mix[@]}" "$tmp/walla.wav" lowpass 3200 highpass 180 reverb 60 60 100 norm -3
# The loop's end fades into its start so the murmur never jumps.
sox "$tmp/walla.wav" "$tmp/head.wav" trim 0 1
sox "$tmp/walla.wav" "$tmp/body.wav" trim 1 10
sox "$tmp/body.wav" "$tmp/bodyfade.wav" fade t 0 10 1
sox "$tmp/head.wav" "$tmp/headfade.wav" fade t 1 0 0 pad 9 0
sox -m -v 1 "$tmp/bodyfade.wav" -v 1 "$tmp/headfade.wav" "$tmp/loop.wav"
sox "$tmp/loop.wav" -r 22050 -c 1 -b 16 "$out/crowdTalk.wav" norm -3

# Cheers: the same people shouting together.
shouts=("Yeah!" "Whoo!" "Go!" "Hey!" "Oh!" "Yes!" "Come on!" "Whoa!")
mix=()
for v in "${!voices[@]}"; do
  espeak-ng -v "en-us+${voices[$v]}" -s 160 -p $((30 + RANDOM % 50)) -a 150 -w "$tmp/shout$v.wav" "${shouts[$((RANDOM % ${#shouts[@]}))]} ${shouts[$((RANDOM % ${#shouts[@]}))]}"
  sox "$tmp/shout$v.wav" -r 22050 -c 1 "$tmp/s$v.wav" pad 0.$((RANDOM % 6)) 0 vol 0.$((4 + RANDOM % 5))
  mix+=("$tmp/s$v.wav")
done
sox -m "${mix[@]}" -r 22050 -c 1 -b 16 "$out/crowdShout.wav" lowpass 4000 reverb 70 50 100 norm -2 fade t 0 0 0.6
echo "voices written to $out"
