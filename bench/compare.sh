#!/usr/bin/env bash
# Runs the app and the bare baseline (bench/BareWindow: a plain raylib window drawing the same
# pictures) side by side on one virtual display, ROUNDS times in turn, and prints for each
# figure the median of app, bare and their ratio (ratios taken round by round, so a machine that
# speeds up or slows down between rounds does not tilt them):
#   start to the first frame of the start scene and of the editor (the frame the scene is
#   switched in, as first measured);
#   start to the first complete frame of each: the first frame presented that lacks none of the
#   pictures it draws, both sides timed the same way (milliseconds since the process started,
#   taken after the frame was presented, from each side's frame log). The bare side decodes its
#   pictures on worker threads while its window opens, makes the same mipmaps, and, as the app,
#   shows its first screen only once complete (uploading what is decoded at once until then, a
#   few milliseconds a frame after);
#   frame time, default character with the hair panel open and a dressed character (12 layers
#   and a background), drawn every frame as fast as possible;
#   the longest frame from PLAY to a usable editor and on the first RANDOM;
#   idle CPU over 10 s with the editor open and nothing moving;
#   bytes the main thread allocates in a steady frame;
#   resident memory of the start screen at rest, and of the editor at rest after every one of
#   its 28 categories was opened (the bare side: its window at rest with the same screen).
# Both sides run as they are installed: published for this machine with their code compiled
# ahead (ReadyToRun), so neither spends its start-up compiling.
# Usage: bench/compare.sh [ROUNDS]   (needs Xvfb; the machine should otherwise be quiet)
set -euo pipefail
cd "$(dirname "$0")/.."
ROUNDS=${1:-5}
WORK=$(mktemp -d)
RID=$(dotnet --info | awk '/RID:/ {print $2; exit}')
publish() { dotnet publish "$1" -c Release -r "$RID" --self-contained false -p:PublishReadyToRun=true -o "$2" -v q -nologo > "$WORK/publish.log" 2>&1 || { cat "$WORK/publish.log"; echo "compare.sh: publishing $1 failed" >&2; exit 1; }; }
publish src/Velunari "$WORK/app"
publish bench/BareWindow "$WORK/bare"
APP=$WORK/app/Velunari
BARE=$WORK/bare/BareWindow

for n in $(seq 90 200); do [ -e /tmp/.X$n-lock ] || [ -e /tmp/.X11-unix/X$n ] || break; done
Xvfb ":$n" -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 &
XVFB=$!
trap 'kill $XVFB 2>/dev/null; rm -rf "$WORK"' EXIT
export DISPLAY=":$n"
sleep 1

app()  { VELUNARI_HOME=$(mktemp -d "$WORK/home.XXXX") "$APP" "$@" >/dev/null 2>&1 || true; }
bare() { "$BARE" "$@" >/dev/null 2>&1 || true; }

HAIR=BtncabelloFrente
DRESSED=Btnpiel,piel_2,Btnojos,ojos_3,Btnboca,boca_4,Btncamiseta,camiseta_3,Btnpantalones,pantalones_2,Btnzapatos,zapatos_1,Btnalas,alas_1,Btnfondo,fondo_5,Btnlentes,lentes_1,BtncabelloAtras,cabelloAtras_2,BtncabelloFrente,cabelloFrente_2,Btncollar,collar_1,Btnsostener,sostener_1

# What each screen draws, for the baseline to draw the same (also warms the disk cache).
app --scene Start --screenshot "$WORK/s.png" --frames 10 --dump-frame "$WORK/start.dump"
app --scene Editor --screenshot "$WORK/e.png" --frames 30 --dump-frame "$WORK/editor.dump"
app --scene Editor --tap "$HAIR" --screenshot "$WORK/h.png" --frames 60 --dump-frame "$WORK/hair.dump"
app --scene Editor --tap "$DRESSED" --screenshot "$WORK/d.png" --frames 200 --dump-frame "$WORK/dressed.dump"

first_frame() { awk -F'\t' -v s="$2" '$4==s && $1!="#" {print $2; exit}' "$1"; }
first_complete() { awk -F'\t' -v s="$2" '$4==s && $1!="#" && $6==1 && $8==0 {print $2; exit}' "$1"; }
rss_mb() { awk '/VmRSS/ {printf "%.0f", $2/1024}' "/proc/$1/status"; }
# Resident memory of a process once the frame log has seen NOTE, and two seconds of rest after.
rss_after() {
  local pid=$1 log=$2 note=$3
  for _ in $(seq 1 600); do grep -q "$note" "$log" 2>/dev/null && break; sleep 0.1; done
  sleep 2; local m; m=$(rss_mb "$pid"); kill "$pid" 2>/dev/null; wait "$pid" 2>/dev/null || true; echo "$m"
}
rss_settled() { local pid=$1; sleep 4; local m; m=$(rss_mb "$pid"); kill "$pid" 2>/dev/null; wait "$pid" 2>/dev/null || true; echo "$m"; }
CATEGORIES=$(printf 'Btn%s,wait:10,' piel boca ojos cejas cachetes nariz orejas cuernos cabelloFrente cabelloAtras colitas camiseta pantalones sueter vestido gorro lentes collar zapatos calcetines cola sostener alas animal fondo guantes extra letras)
# Median frame time and allocation over the last half of the frames drawn with nothing arriving.
steady() {
  awk -F'\t' -v col="$2" 'NR>1 && $1!="#" && $5==0 && $6==1 {v[n++]=$col} END {for (i=int(n/2); i<n; i++) print v[i]}' "$1" \
    | sort -g | awk '{v[n++]=$1} END {print (n ? v[int(n/2)] : 0)}'
}
longest_between() { awk -F'\t' -v a="$2" -v b="$3" '$1=="#" && $3==a {on=1; next} $1=="#" && $3==b {on=0} on && $1!="#" && $3>m {m=$3} END {print m+0}' "$1"; }
longest() { awk -F'\t' 'NR>1 && $1!="#" && $3>m {m=$3} END {print m+0}' "$1"; }
longest_after() { awk -F'\t' 'NR>1 && $1!="#" && $2>10 && $3>m {m=$3} END {print m+0}' "$1"; }
cpu_of() { # CPU seconds of a running process over 10 s, after it has settled
  local pid=$1; sleep 5
  local a; a=$(awk '{print $14+$15}' "/proc/$pid/stat"); sleep 10
  local b; b=$(awk '{print $14+$15}' "/proc/$pid/stat")
  kill "$pid" 2>/dev/null; wait "$pid" 2>/dev/null || true
  awk -v a="$a" -v b="$b" -v hz="$(getconf CLK_TCK)" 'BEGIN {printf "%.2f", (b-a)/hz/10*100}'
}

: > "$WORK/results"
rec() { echo "$1 $2 $3" >> "$WORK/results"; }
for r in $(seq 1 "$ROUNDS"); do
  echo "round $r of $ROUNDS" >&2
  L=$WORK/log
  app --scene Start --screenshot "$WORK/x.png" --frames 2 --frame-log "$L"; A=$(first_frame "$L" Start); AC=$(first_complete "$L" Start)
  bare --frame "$WORK/start.dump" --until-complete --frame-log "$L"; B=$(first_frame "$L" first); BC=$(first_complete "$L" first)
  rec start "$A" "$B"; rec start_complete "$AC" "$BC"

  app --scene Editor --screenshot "$WORK/x.png" --frames 2 --frame-log "$L"; A=$(first_frame "$L" Editor); AC=$(first_complete "$L" Editor)
  bare --frame "$WORK/editor.dump" --until-complete --frame-log "$L"; B=$(first_frame "$L" first); BC=$(first_complete "$L" first)
  rec editor "$A" "$B"; rec editor_complete "$AC" "$BC"

  app --scene Editor --tap "$HAIR" --uncapped --no-rest --screenshot "$WORK/x.png" --frames 900 --frame-log "$L"
  A=$(steady "$L" 3); rec alloc "$(steady "$L" 7)" 0
  bare --frame "$WORK/hair.dump" --uncapped --frames 600 --frame-log "$L"; B=$(steady "$L" 3); rec frame_default "$A" "$B"

  app --scene Editor --tap "$DRESSED" --uncapped --no-rest --screenshot "$WORK/x.png" --frames 1200 --frame-log "$L"; A=$(steady "$L" 3)
  bare --frame "$WORK/dressed.dump" --uncapped --frames 600 --frame-log "$L"; B=$(steady "$L" 3); rec frame_dressed "$A" "$B"

  app --tap "btnJugar,@Editor,@quit" --frame-log "$L"; A=$(longest_between "$L" btnJugar @Editor)
  bare --frame "$WORK/start.dump" --switch-to "$WORK/editor.dump" --frames 20 --frame-log "$L"; B=$(longest "$L"); rec play "$A" "$B"

  app --scene Editor --tap "@Editor,@wait,@wait,@wait,btnAleatorio,@wait,@quit" --frame-log "$L"; A=$(longest_between "$L" btnAleatorio @quit)
  bare --frame "$WORK/editor.dump" --switch-to "$WORK/dressed.dump" --frames 20 --frame-log "$L"; B=$(longest "$L"); rec random "$A" "$B"

  VELUNARI_HOME=$(mktemp -d "$WORK/home.XXXX") "$APP" --scene Editor >/dev/null 2>&1 & A=$(cpu_of $!)
  "$BARE" --frame "$WORK/editor.dump" >/dev/null 2>&1 & B=$(cpu_of $!); rec idle_cpu "$A" "$B"

  VELUNARI_HOME=$(mktemp -d "$WORK/home.XXXX") "$APP" --scene Start --frame-log "$L" >/dev/null 2>&1 & A=$(rss_settled $!)
  "$BARE" --frame "$WORK/start.dump" >/dev/null 2>&1 & B=$(rss_settled $!); rec rss_start "$A" "$B"
  VELUNARI_HOME=$(mktemp -d "$WORK/home.XXXX") "$APP" --scene Editor --tap "@Editor,${CATEGORIES}@wait" --frame-log "$L" >/dev/null 2>&1 &
  A=$(rss_after $! "$L" "@wait")
  "$BARE" --frame "$WORK/editor.dump" >/dev/null 2>&1 & B=$(rss_settled $!); rec rss_editor "$A" "$B"
done

awk '
function median(list, n,   i, j, t) { for (i = 1; i <= n; i++) for (j = i + 1; j <= n; j++) if (list[j] < list[i]) { t = list[i]; list[i] = list[j]; list[j] = t }
  return n % 2 ? list[(n + 1) / 2] : (list[n / 2] + list[n / 2 + 1]) / 2 }
{ k = $1; n[k]++; a[k, n[k]] = $2; b[k, n[k]] = $3; if ($3 > 0) r[k, n[k]] = $2 / $3 }
END {
  split("start start_complete editor editor_complete frame_default frame_dressed play random idle_cpu alloc rss_start rss_editor", order, " ")
  label["start"] = "start to first start-scene frame (ms)"; target["start"] = "ratio <= 1.5"
  label["start_complete"] = "start to first complete start frame shown (ms)"; target["start_complete"] = "ratio <= 1.3"
  label["editor"] = "start to first complete editor frame (ms)"; target["editor"] = "ratio <= 2"
  label["editor_complete"] = "start to first complete editor frame shown (ms)"; target["editor_complete"] = "ratio <= 1.5"
  label["rss_start"] = "resident memory, start screen at rest (MB)"; target["rss_start"] = "app < 200"
  label["rss_editor"] = "resident memory, editor after 28 categories (MB)"; target["rss_editor"] = "app < 350"
  label["frame_default"] = "frame, default character, hair panel (ms)"; target["frame_default"] = "ratio <= 1.2"
  label["frame_dressed"] = "frame, dressed character (ms)"; target["frame_dressed"] = "ratio <= 1.2"
  label["play"] = "longest frame, PLAY to usable editor (ms)"; target["play"] = "app <= 50"
  label["random"] = "longest frame, first RANDOM (ms)"; target["random"] = "app <= 50"
  label["idle_cpu"] = "idle CPU over 10 s (% of one core)"; target["idle_cpu"] = "app < 2"
  label["alloc"] = "steady-frame allocation, main thread (bytes)"; target["alloc"] = "app < 1024"
  printf "%-50s %10s %10s %7s   %s\n", "figure (median of " n["start"] " rounds)", "app", "bare", "ratio", "target"
  for (i = 1; i <= 12; i++) {
    k = order[i]; m = n[k]
    for (j = 1; j <= m; j++) { x[j] = a[k, j]; y[j] = b[k, j]; z[j] = r[k, j] }
    ma = median(x, m); mb = median(y, m); mr = (mb > 0) ? sprintf("%.2f", median(z, m)) : "-"
    printf "%-50s %10.1f %10s %7s   %s\n", label[k], ma, (mb > 0 ? sprintf("%.1f", mb) : "-"), mr, target[k]
  }
}' "$WORK/results"
